namespace Quandor.Game.Levels;

/// <summary>Marks the components that need setting up by hand in a template.</summary>
public interface INeedsFixing;
