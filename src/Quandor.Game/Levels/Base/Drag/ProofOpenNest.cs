namespace Quandor.Game.Levels;

/// <summary>A drop target that opens an evidence card when its object arrives.</summary>
public sealed class ProofOpenNest : DropTarget, IEvidence
{
    public required SceneObject ui;
    public required Button evidenceButton;
    public bool objectToTouch, evidenceOpened;

    private EvidenceCard card = null!;

    public bool IsFound => evidenceOpened;

    /// <summary>The dragged object has touched it.</summary>
    /// <param name="yapissin">Whether the object snaps onto it.</param>
    public void UstuneGeldi(bool yapissin)
    {
        if (DragAndDrop.draggedIn is not { } held) return;
        OpenProof();
        Fill();
        if (yapissin) held.Object.ScreenPosition = Object.ScreenPosition;
        held.InNest();
    }

    public void OpenProof()
    {
        if (InputOpen && !card.IsMoving) card.Open(settleSound, () => evidenceOpened = true);
    }

    public void CloseProof()
    {
        if (InputOpen && !card.IsMoving) card.Close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        card = new EvidenceCard(ui, evidenceButton);
        evidenceButton.Click.Add(CloseProof);
    }

    protected override void Receive(DragAndDrop dropped)
    {
        if (dropped.nest == Object && !objectToTouch) UstuneGeldi(true);
    }
}
