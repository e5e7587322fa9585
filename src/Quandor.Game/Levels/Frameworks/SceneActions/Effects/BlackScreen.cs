/*
 * Sets or fades one graphic's opacity between a low and a high limit.
 */
namespace Quandor.Game.Levels.SceneActions;

/// <summary>A dark backdrop that fades in and out.</summary>
public sealed class BlackScreen : Behaviour
{
    public float minAlpha, maxAlpha = 1;

    /// <summary>Alpha per second.</summary>
    public float fadeSpeed = 2;

    private Graphic _image => Get<Graphic>();

    public void Setup() => Hide();

    public void Show() => _image.Opacity = maxAlpha;

    public void Hide() => _image.Opacity = minAlpha;

    /// <summary>
    /// The time is the remaining gap over the speed: from 0.5 up to 1 at speed 2 takes 0.25
    /// seconds.
    /// </summary>
    public Routine FadeIn() => _image.FadeTo(maxAlpha, (maxAlpha - _image.Opacity) / fadeSpeed);

    public Routine FadeOut() => _image.FadeTo(minAlpha, (_image.Opacity - minAlpha) / fadeSpeed);
}
