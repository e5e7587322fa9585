namespace Quandor.Game.Levels;

/// <summary>Shows a god effect while the object is away from its place.</summary>
public sealed class Control : MovementWatcher
{
    public required SceneObject godEffect;

    protected override void OnFrame() => godEffect.SetActive(IsAway);
}
