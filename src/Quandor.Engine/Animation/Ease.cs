/*
 * Turns linear progress into eased progress through At, which pins both ends so that whatever the
 * curve does between them, it starts at exactly 0 and finishes at exactly 1.
 */
namespace Quandor.Engine;

public enum Ease { InOut, Linear, In, Out, Back, BackIn, Bounce, Elastic }

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Bends progress from 0 to 1; some eases overshoot on the way.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : t <= 0 ? 0 : ease switch
    {
        Ease.InOut => t * t * (3 - 2 * t),
        Ease.In => t * t,
        Ease.Out => 1 - (1 - t) * (1 - t),
        Ease.Back => 1 - Ease.BackIn.At(1 - t),
        Ease.BackIn => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.Bounce => Bounce(t * 2.75f),
        Ease.Elastic => MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * MathF.Tau / 3) + 1,
        _ => t,
    };

    /// <summary>
    /// Expects progress times 2.75. The four parabolas meet at height 1: at t = 2, 0.25 + 0.75 and
    /// 0.0625 + 0.9375.
    /// </summary>
    private static float Bounce(float t) => t switch
    {
        < 1 => t * t,
        < 2 => (t - 1.5f) * (t - 1.5f) + 0.75f,
        < 2.5f => (t - 2.25f) * (t - 2.25f) + 0.9375f,
        _ => (t - 2.625f) * (t - 2.625f) + 0.984375f,
    };
}
