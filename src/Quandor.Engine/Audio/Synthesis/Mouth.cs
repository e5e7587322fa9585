using System.Runtime.CompilerServices;

namespace Quandor.Engine;

/// <summary>
/// Turns a buzz into vowels. A larger <paramref name="throat"/> number raises the resonances, as in a smaller creature.
/// </summary>
internal sealed class Mouth(Vowel[] vowels, float throat)
{
    private Filter first, second, third;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Shape(Span<float> block, float progress)
    {
        var (from, to, blend) = Glide.Between(vowels, progress);
        first.Tune(throat * float.Lerp(from.First, to.First, blend), 4);
        second.Tune(throat * float.Lerp(from.Second, to.Second, blend), 7);
        third.Tune(throat * float.Lerp(from.Third, to.Third, blend), 10);
        // Neighbouring resonances are in opposite phase between
        // their peaks; alternating the signs avoids a notch there.
        foreach (ref var sample in block)
            sample = 3 * first.Pass(sample).Band - 2.4f * second.Pass(sample).Band + 1.3f * third.Pass(sample).Band;
    }
}
