namespace Quandor.Game.Art;

/// <summary>
/// A face laid over a figure: while this object is shown, the figure has its mood, and its pose if it has one.
/// </summary>
public sealed class Expression : Behaviour
{
    public required Figure of;
    public Mood? mood;
    public Pose? pose;

    protected override void OnEnable() => of.Expressions.Add(this);

    protected override void OnDisable() => of.Expressions.Remove(this);
}
