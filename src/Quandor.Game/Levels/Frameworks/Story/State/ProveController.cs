namespace Quandor.Game.Levels.Story;

/// <summary>Plays "Gorun" whenever it is shown.</summary>
public sealed class ProveController : LevelBehaviour
{
    protected override void OnEnable() => Trigger(Object, "Gorun");
}
