namespace Quandor.Game.Core;

/// <summary>
/// Fits its object to the part of the screen that nothing covers. A window has no notch, so that is all of it.
/// </summary>
public sealed class SafeArea : Behaviour
{
    protected override void OnCreate() =>
        (Object.Anchor, Object.LocalPosition, Object.Stretches) = (Object.Pivot, Vector2.Zero, true);
}
