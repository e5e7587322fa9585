namespace Quandor.Game.Levels;

public abstract partial class BaseLevel
{
    /// <summary>
    /// The kinds of evidence that a verdict counts. On an object with several, the first of these decides.
    /// </summary>
    private static readonly Type[] CountedEvidence =
    [
        typeof(ProofButton), typeof(DistanceProof), typeof(Proof), typeof(ChangeImageAndOpenProof),
        typeof(ClickAndOpenProof),
        typeof(EreasableSprite), typeof(NClickProofWithSpawnObject), typeof(TiklaGrafikDegistirCokluKanitAc),
    ];

    public List<SceneObject> proofs = [];

    /// <summary>
    /// Drop targets that count as found evidence. They count through these fields, so list them in <see cref="proofs"/>
    /// too.
    /// </summary>
    public SceneObject? nest;

    public ProofOpenNest? proofNest;

    /// <summary>The find-the-evidence notice, with its texts for when none, and when some, has been found.</summary>
    public Animator? proofAnimator;

    public Label? proofText;
    public string? proofLcalizedText1, proofLcalizedText2;

    /// <summary>The answers to the angel's question.</summary>
    public List<SceneObject> choices = [];

    public bool hideChoices = true;
    public SceneObject? trueEffect;

    /// <summary>The fates on offer, and their god effects.</summary>
    public SceneObject? choice1, choice2, choice3, choice4, choice5, effect1, effect2, effect3, effect4, effect5;

    public bool choiceDone;

    protected SceneObject?[] Fates => [choice1, choice2, choice3, choice4, choice5];
    protected SceneObject?[] FateEffects => [effect1, effect2, effect3, effect4, effect5];

    /// <summary>An answer counts while input is open, and in a tutorial only once the last hand points at it.</summary>
    protected bool TakesAnswers => InputOpen && (!gameManager.isTutorial || tutorialcounter == hands.Count - 1);

    public void ShowChoices() => Show(choices);

    public void HideChoices() => Hide(choices);

    public void ShowChoice() => Show(Fates);

    public void HideChoice() => Hide(Fates);

    /// <summary>Judges an answer, but only once all the evidence has been found.</summary>
    public virtual void ChoiceDone(bool truechoice)
    {
        if (!TakesAnswers) return;
        TapFeedback();
        var found = proofs.Count(CountsAsFound) + (nest?.TryGet<Nest>()?.inNest == true ? 1 : 0)
            + (proofNest?.evidenceOpened == true ? 1 : 0);
        if (found != proofs.Count) AskForEvidence(found);
        else if (truechoice) LevelComplated();
        else After(0, False);
    }

    /// <summary>A fate has been picked: the others go.</summary>
    public virtual void Choice()
    {
        if (choiceDone) return;
        choiceDone = true;
        HideChoice();
    }

    public virtual void HideGodEffect()
    {
        foreach (var effect in FateEffects) Glow(effect, false);
    }

    /// <summary>Whether each of the objects has found its evidence of that kind.</summary>
    protected static bool Found<T>(params IEnumerable<SceneObject?> objects) where T : class, IEvidence =>
        objects.All(o => o!.Get<T>().IsFound);

    protected void AskForEvidence(int found)
    {
        proofText!.Says = found == 0 ? proofLcalizedText1 : proofLcalizedText2;
        Trigger(proofAnimator, "Gorun");
    }

    private static bool CountsAsFound(SceneObject proof) =>
        CountedEvidence.SelectMany(kind => proof.Behaviours.Where(kind.IsInstanceOfType)).FirstOrDefault()
            is IEvidence { IsFound: true };

    private void WireChoices()
    {
        foreach (var button in choices)
        {
            var answer = button.Get<Choice>();
            if (answer.correctAnswer) trueEffect = answer.effect ?? trueEffect;
            button.Get<Button>().Click.Add(() => ChoiceDone(answer.correctAnswer));
            button.Hide();
        }

        Glow(trueEffect, false);
    }
}
