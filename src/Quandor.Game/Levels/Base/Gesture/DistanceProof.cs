namespace Quandor.Game.Levels;

/// <summary>Something to drag out of the way. Moved less than <see cref="distance"/>, it goes back.</summary>
public sealed class DistanceProof : Draggable, IEvidence
{
    public float distance = 180;
    public bool hideOnOpen, proofOpened;

    public bool IsFound => proofOpened;

    protected override void MoveTo(Vector2 place)
    {
        base.MoveTo(place);
        if (Vector2.Distance(startPosition, place) <= distance) return;
        proofOpened = true;
        if (!hideOnOpen) return;
        LetGo(effect);
        Object.Hide();
    }

    protected override void Released()
    {
        if (proofOpened) return;
        SendHome();
        Show(shadow);
    }
}
