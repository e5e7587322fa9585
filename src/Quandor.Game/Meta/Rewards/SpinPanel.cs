namespace Quandor.Game.Meta;

/// <summary>The panel of the prize wheel, which <see cref="SpinSystem"/> turns.</summary>
public sealed class SpinPanel : MenuPanel
{
    /// <summary>
    /// It can open where the level's end would have shown, and its Spin button, which plays a video, lies where that
    /// panel has Next. Half a second is longer than it takes a player who meant Next to see that something else came.
    /// </summary>
    protected override float OpeningSeconds => 0.5f;
}
