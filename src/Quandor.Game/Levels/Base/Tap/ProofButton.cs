namespace Quandor.Game.Levels;

/// <summary>A button that opens an evidence card.</summary>
public sealed class ProofButton : LevelBehaviour, IEvidence
{
    public required SceneObject ui;
    public required Button evidenceCloserButton;
    public Clip? sound;

    /// <summary>
    /// A tutorial: the card opens only at step <see cref="tutorialNumber"/>, and opening and closing each take a step.
    /// </summary>
    public BaseLevel? level;

    public HereAfter? levelAfterLife;
    public int tutorialNumber;

    /// <summary>The card has been opened; it has been closed.</summary>
    public bool proofOpened, hided;

    private EvidenceCard card = null!;

    public bool IsFound => proofOpened;

    private BaseLevel? Tutorial => level ?? levelAfterLife;

    public void ShowProof()
    {
        if (!InputOpen || card.IsMoving || (Tutorial is not null && Tutorial.tutorialcounter != tutorialNumber)) return;
        Tutorial?.tutorialcounter += 1;
        Vibrate();
        card.Open(sound, () => proofOpened = true);
    }

    public void HideProof()
    {
        if (!InputOpen || card.IsMoving) return;
        Tutorial?.tutorialcounter += 1;
        hided = true;
        Vibrate();
        card.Close();
    }

    protected override void OnCreate()
    {
        card = new EvidenceCard(ui, evidenceCloserButton);
        Get<Button>().Click.Add(ShowProof);
        evidenceCloserButton.Click.Add(HideProof);
    }
}
