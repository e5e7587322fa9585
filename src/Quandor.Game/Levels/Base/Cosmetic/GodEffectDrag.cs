namespace Quandor.Game.Levels;

/// <summary>Blows a speck of a god effect up to 200 times its size while the object is away from its place.</summary>
public sealed class GodEffectDrag : MovementWatcher
{
    private const float Scale = 200;

    public required SceneObject godEffect;

    protected override void OnCreate() => Show(godEffect);

    protected override void OnFrame() => godEffect.SetScale(IsAway ? Scale : 0);
}
