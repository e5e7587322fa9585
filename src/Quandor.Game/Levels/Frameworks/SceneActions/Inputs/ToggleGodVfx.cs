namespace Quandor.Game.Levels.SceneActions;

/// <summary>A god effect that begins hidden.</summary>
public sealed class ToggleGodVfx : Behaviour
{
    public void Toggle(bool toggle) => Object.SetActive(toggle);

    protected override void OnBuilt() => Toggle(false);
}
