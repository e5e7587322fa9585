namespace Quandor.Game.Levels.SceneActions;

/// <summary>A god effect that flashes when it is asked to.</summary>
public sealed class PopGodVFX : Behaviour
{
    public void PopVFX()
    {
        if (Object.IsShown) return;
        Object.Show();
        After(0.2f, Object.Hide);
    }

    protected override void OnBuilt() => Object.Hide();
}
