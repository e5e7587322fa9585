namespace Quandor.Game.Levels.SceneActions;

/// <summary>Waits until a drag has taken its object far enough away, and lets it stay there.</summary>
public sealed class MoveDistanceAction : Behaviour, ISceneAction
{
    public required float targetDistance;
    public ImprovedMechanics.RevertPosition? revertPosition;

    private Vector2 _origin;

    public Routine ActivateAction()
    {
        yield return Until(() => Vector2.Distance(_origin, Object.Position) >= targetDistance);
        revertPosition?.DisableRevert();
    }

    protected override void OnStart() => _origin = Object.Position;
}
