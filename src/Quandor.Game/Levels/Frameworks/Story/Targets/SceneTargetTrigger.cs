/*
 * Turns the configured action into one call on the BaseScene beside it, so that a source trigger
 * can load, unlock, unload or finish a scene. The delay matters to FinishGame alone; the other
 * actions ignore it.
 */
namespace Quandor.Game.Levels.Story;

public sealed class SceneTargetTrigger : TypedTargetTrigger<BaseScene>
{
    public SceneTargetActionType _actionType;

    /// <summary>Seconds until a finish wins the level.</summary>
    public float delay;

    public override void GetTriggered()
    {
        switch (_actionType)
        {
            case SceneTargetActionType.UnlockTouch: Target.UnlockTouch(); break;
            case SceneTargetActionType.LoadScene: Target.LoadScene(); break;
            case SceneTargetActionType.LoadSceneAndUnlockTouch: Target.LoadAndUnlockScene(); break;
            case SceneTargetActionType.UnLoadScene: Target.UnloadScene(); break;
            case SceneTargetActionType.FinishGame: Target.FinishGame(delay); break;
        }
    }
}
