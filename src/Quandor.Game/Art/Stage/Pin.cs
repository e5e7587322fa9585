namespace Quandor.Game.Art;

/// <summary>
/// Measures a figure's child from the figure's hand or head instead of its feet, in whatever pose it is.
/// </summary>
public sealed class Pin : Behaviour
{
    public bool toHead;

    private Vector2 pinnedAt;

    protected override void OnBuilt()
    {
        if (Object.Parent?.TryGet<Figure>() is null)
            throw new InvalidOperationException("it must be one of a figure's objects");
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        if (Object.Parent?.TryGet<Figure>() is not { } figure) return;
        var spot = toHead ? figure.Head : figure.Hand;
        Object.LocalPosition += spot - pinnedAt;
        pinnedAt = spot;
    }
}
