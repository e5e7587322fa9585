namespace Quandor.Game.Levels.ImprovedMechanics;

/// <summary>Shows a god effect while the thing is held.</summary>
public sealed class GodVFX : DragDecorator
{
    public required SceneObject godEffect;

    protected override void OnCreate()
    {
        base.OnCreate();
        Hide(godEffect);
    }

    protected override void PickedUp() => Show(godEffect);

    protected override void PutDown() => Hide(godEffect);
}
