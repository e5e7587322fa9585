namespace Quandor.Game.Levels.Story;

/// <summary>Listens to the <see cref="BaseScene"/> beside it.</summary>
public sealed class SceneSourceTrigger : TypedSourceTrigger<SceneSourceActionType>
{
    public SceneSourceActionType _actionType;

    protected override SceneSourceActionType Kind => _actionType;
}
