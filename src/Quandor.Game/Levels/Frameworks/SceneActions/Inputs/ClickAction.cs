namespace Quandor.Game.Levels.SceneActions;

/// <summary>Waits for a button's click.</summary>
public sealed class ClickAction : InputAction
{
    public void Clicked() => IsDone = true;
}
