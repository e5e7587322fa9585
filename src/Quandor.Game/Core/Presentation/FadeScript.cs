namespace Quandor.Game.Core;

/// <summary>Fades its object's own picture; on an object without one, everything below it.</summary>
public sealed class FadeScript : Behaviour
{
    public float minAlpha, maxAlpha = 0.5f;

    /// <summary>Alpha per second.</summary>
    public float fadeSpeed = 2;

    private float Alpha
    {
        get => Object.TryGet<Graphic>()?.Opacity ?? Object.Alpha;
        set
        {
            if (Object.TryGet<Graphic>() is { } image) image.Opacity = value;
            else Object.Alpha = value;
        }
    }

    public void ShowImage() => Alpha = maxAlpha;

    public void HideImage() => Alpha = minAlpha;

    public Routine SlowlyShowImage()
    {
        for (var alpha = Alpha; alpha <= maxAlpha; Alpha = Math.Min(alpha += fadeSpeed * Time.Delta, maxAlpha))
            yield return null;
        ShowImage();
    }

    public Routine SlowlyHideImage()
    {
        for (var alpha = Alpha; alpha > minAlpha; Alpha = Math.Max(alpha -= fadeSpeed * Time.Delta, minAlpha))
            yield return null;
        HideImage();
    }

    // Done at build time, so that a script may call ShowImage on an object that has not been shown yet.
    protected override void OnBuilt() => HideImage();
}
