/*
 * Turns pointer movement into a knob's travel along x, measured from where it was built, and ends
 * the action once a release leaves it near enough to the far end.
 */
namespace Quandor.Game.Levels.SceneActions;

/// <summary>A knob to drag to the right. Let go short of the last stretch of its way, it springs back.</summary>
public sealed class HorizontalDragAction : DragImproved, ISceneAction
{
    private const float LastStretch = 0.15f;

    public required float dragAmount;
    public float movementMultiplier = 1;

    private float _localMin, _previousMouseXPos;
    private bool _finished;

    private float X
    {
        get => Object.LocalPosition.X - _localMin;
        set => Object.LocalPosition = Object.LocalPosition.WithX(_localMin + Math.Clamp(value, 0, dragAmount));
    }

    public Routine ActivateAction() => Until(() => _finished);

    protected override void OnBuilt() => _localMin = Object.LocalPosition.X;

    protected override void Begin(PointerEvent touch) => _previousMouseXPos = touch.Position.X;

    protected override void Follow(PointerEvent touch)
    {
        // Adds only the change since the last event, so pointer travel past an end is lost.
        X += (touch.Position.X - _previousMouseXPos) * movementMultiplier;
        _previousMouseXPos = touch.Position.X;
    }

    protected override void Drop()
    {
        // With a dragAmount of 200, a release at 180 snaps to 200 and finishes, while one at 160
        // returns to 0.
        var arrived = X >= (1 - LastStretch) * dragAmount;
        X = arrived ? dragAmount : 0;
        _finished |= arrived;
    }
}
