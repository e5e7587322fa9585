namespace Quandor.Game.Levels;

/// <summary>The feedback of a button that can be pressed only once.</summary>
public sealed class ButtonEffect : LevelBehaviour
{
    public required SceneObject godEffect;

    public void Clicked()
    {
        TapFeedback();
        Flash(godEffect);
        Get<Button>().Interactable = false;
    }

    protected override void OnCreate()
    {
        Show(godEffect);
        Glow(godEffect, false);
    }
}
