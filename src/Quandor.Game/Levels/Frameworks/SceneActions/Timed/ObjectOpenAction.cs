namespace Quandor.Game.Levels.SceneActions;

/// <summary>Keeps its object hidden until it is reached.</summary>
public sealed class ObjectOpenAction : InstantAction
{
    public override void DeactivateAction() => Hide(Object);

    protected override void Act() => Show(Object);

    protected override void OnBuilt() => Hide(Object);
}
