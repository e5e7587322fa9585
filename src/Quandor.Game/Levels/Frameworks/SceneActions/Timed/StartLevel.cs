namespace Quandor.Game.Levels.SceneActions;

/// <summary>Opens input. A choice level opens its own, and may not have this action.</summary>
public sealed class StartLevel : InstantAction
{
    private BasicLevel _level = null!;

    protected override void Act() => _level.StartLevel();

    protected override void OnBuilt() => _level = SceneActionLevel.Of<BasicLevel>(this);
}
