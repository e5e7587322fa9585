/*
 * Sets an object's alpha to minAlpha or maxAlpha, at once or gradually, starting at minAlpha when
 * built. The gradual methods return a routine for the caller to run.
 */
namespace Quandor.Game.Levels;

/// <summary>Fades its object, and everything below it, between nothing and full.</summary>
public sealed class FadeSprite : Behaviour
{
    public float minAlpha, maxAlpha = 1;

    /// <summary>Alpha per second.</summary>
    public float darkenSpeed = 2;

    public void Show() => Object.Alpha = maxAlpha;

    public void Hide() => Object.Alpha = minAlpha;

    public Routine SlowlyShow() => FadeTo(maxAlpha);

    public Routine SlowlyHide() => FadeTo(minAlpha);

    protected override void OnBuilt() => Hide();

    private Routine FadeTo(float alpha)
    {
        // Starting from the current alpha avoids a jump when a fade begins halfway: from 0.5 to 1
        // at speed 2 takes 0.25 seconds.
        var from = Object.Alpha;
        yield return Tween.Over(Math.Abs(alpha - from) / darkenSpeed, Ease.Linear,
            t => Object.Alpha = float.Lerp(from, alpha, t));
    }
}
