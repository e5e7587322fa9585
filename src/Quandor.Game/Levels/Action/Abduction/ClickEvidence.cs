namespace Quandor.Game.Levels;

/// <summary>A button that gives away one of the aliens in disguise.</summary>
public sealed class ClickEvidence : LevelBehaviour
{
    /// <summary>1 for the left, 2 for the right.</summary>
    public required int PositionIndex;

    public delegate void Click(ClickEvidence activeEvidence, int positionIndex);

    public event Click? Notify;

    public void Clicked()
    {
        if (InputOpen) Notify?.Invoke(this, PositionIndex);
    }

    protected override void OnStart() => Get<Button>().Click.Add(Clicked);
}
