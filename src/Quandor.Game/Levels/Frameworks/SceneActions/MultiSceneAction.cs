namespace Quandor.Game.Levels.SceneActions;

/// <summary>Runs its members side by side, and ends when enough of them have. The others go on.</summary>
public sealed class MultiSceneAction : Behaviour, ISceneAction
{
    public required int actionAmount;
    public required List<ISceneAction> parallelActions;

    public Routine ActivateAction()
    {
        var finished = 0;
        foreach (var action in parallelActions) Run(Member(action));
        yield return Until(() => finished >= actionAmount);

        Routine Member(ISceneAction action)
        {
            yield return action.ActivateAction();
            finished++;
        }
    }

    public void DeactivateAction()
    {
        parallelActions.ForEach(action => action.DeactivateAction());
        StopRoutines();
    }
}
