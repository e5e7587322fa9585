/*
 * Tune sets the coefficients and Pass runs samples through them; Tune leaves the two state values
 * alone, so retuning between blocks does not cut the ringing.
 */
namespace Quandor.Engine;

/// <summary>A two-pole state-variable filter, which stays stable however fast it is retuned.</summary>
internal struct Filter
{
    private float damping, a1, a2, a3, bandState, lowState;

    public void Tune(float hertz, float q = 0.707f)
    {
        // The cap at 0.45 of the sample rate keeps the tangent below about 6.4.
        var g = MathF.Tan(MathF.PI * Math.Min(hertz / Mixer.SampleRate, 0.45f));
        damping = 1 / q;
        a1 = 1 / (1 + g * (g + damping));
        a2 = g * a1;
        a3 = g * a2;
    }

    public (float Low, float Band) Pass(float input)
    {
        var drive = input - lowState;
        var band = a1 * bandState + a2 * drive;
        var low = lowState + a2 * bandState + a3 * drive;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band * damping);
    }
}
