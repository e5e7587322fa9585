namespace Quandor.Game.Art;

/// <summary>Sizes a glow or a shadow to the thing that it belongs to, so that no template has to.</summary>
public sealed class FitToParent : Behaviour
{
    public float share = 1;

    /// <summary>Takes the parent's width and stays where it is, instead of covering the parent's longer side.</summary>
    public bool widthOnly;

    protected override void OnBuilt()
    {
        var parent = Object.Parent!.Rect;
        if (parent.IsEmpty) return;
        Object.Size *= share * (widthOnly ? parent.Size.X : Math.Max(parent.Size.X, parent.Size.Y)) / Object.Size.X;
        if (!widthOnly) Object.LocalPosition += parent.Centre;
    }
}
