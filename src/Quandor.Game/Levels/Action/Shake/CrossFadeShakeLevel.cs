namespace Quandor.Game.Levels;

/// <summary>A shake level in which an unhappy man fades into a happy one.</summary>
public abstract class CrossFadeShakeLevel : ShakeLevel
{
    public SceneObject? effect;
    public required SceneObject man1Eyes;
    public required FadeScript man1, man2;

    protected override bool TakesShakes => InputFree;

    protected override int ShakeMilliseconds => 200;

    protected override void Arrange()
    {
        man1.ShowImage();
        man2.HideImage();
        Glow(effect, false);
    }

    protected Routine CrossFade()
    {
        Hide(man1Eyes);
        Run(man1.SlowlyHideImage());
        yield return man2.SlowlyShowImage();
    }
}
