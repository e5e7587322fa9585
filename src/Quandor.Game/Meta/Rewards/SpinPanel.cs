namespace Quandor.Game.Meta;

/// <summary>The panel of the prize wheel, which <see cref="SpinSystem"/> turns.</summary>
public sealed class SpinPanel : MenuPanel;
