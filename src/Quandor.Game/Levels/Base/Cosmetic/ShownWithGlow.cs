namespace Quandor.Game.Levels;

/// <summary>Shows something for as long as a god effect is lit.</summary>
public sealed class ShownWithGlow : Behaviour
{
    public required SceneObject glow, shown;

    protected override void OnFrame() => shown.SetActive(glow.LocalScale != Vector2.Zero);
}
