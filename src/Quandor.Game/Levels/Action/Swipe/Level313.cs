/*
 * Solved by pulling a slider to 60 or beyond, after which Done swaps the arm and lets the frozen
 * background move for 1.8 seconds.
 */
namespace Quandor.Game.Levels;

/// <summary>A castaway has lost his oars, and a heavenly hand pushes his raft to land.</summary>
public sealed class Level313 : EvidenceLevel
{
    private const float Shortest = 20, Touching = 60;

    public required Slider arm;
    public required SceneObject armGo, armLast;
    public required Animator bg;

    protected override bool IsSolved => arm.Value >= Touching;

    protected override void Arrange() => Freeze(bg);

    protected override Routine LetsStart() => AngelIntro();

    protected override void OnFrame()
    {
        // Keeps some arm in sight to pull: 5 is put back to 20, while 45 stays.
        if (InputOpen) arm.Value = Math.Max(arm.Value, Shortest);
        base.OnFrame();
    }

    protected override Routine Done()
    {
        Swap(armGo, armLast);
        bg.Enabled = true;
        yield return Wait(1.8f);
        Freeze(bg);
        yield return Wait(0);
    }
}
