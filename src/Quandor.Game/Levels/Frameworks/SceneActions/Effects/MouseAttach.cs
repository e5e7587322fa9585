namespace Quandor.Game.Levels.SceneActions;

/// <summary>Stays at the pointer.</summary>
public sealed class MouseAttach : Behaviour
{
    protected override void OnFrame() => Object.ScreenPosition = Input.Pointer;
}
