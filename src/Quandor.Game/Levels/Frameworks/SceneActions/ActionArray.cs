/*
 * Plays its listed actions strictly in order, starting each only when the routine of the one
 * before it has ended.
 */
namespace Quandor.Game.Levels.SceneActions;

/// <summary>A sequence within a sequence.</summary>
public sealed class ActionArray : Behaviour, ISceneAction
{
    public required List<ISceneAction> actionList;

    public static Routine InTurn(IEnumerable<ISceneAction> actions)
    {
        foreach (var action in actions) yield return action.ActivateAction();
    }

    public Routine ActivateAction() => InTurn(actionList);
}
