namespace Quandor.Game.Levels.Gadgets;

/// <summary>A lens beside a pattern lock. While it is held, the pointer draws no pattern.</summary>
public sealed class Magnifier : HandTool
{
    public required PasswordSolver _solver;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Hide(_solver.Object);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        _solver.Clear();
        Show(_solver.Object);
    }
}
