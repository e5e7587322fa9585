using System.Numerics;
using System.Runtime.CompilerServices;

namespace Quandor.Engine;

/// <summary>
/// Everything that a graphic's pixels depend on, summed up in 64 bits, so that a frame can tell what has changed since
/// the last one without drawing it.
/// </summary>
internal struct Fingerprint
{
    private ulong sum;

    public readonly ulong Value => sum;

    public void Add(ulong value)
    {
        // The finaliser of SplitMix64: every bit of the value reaches every bit of the sum.
        var mixed = (sum ^ value) + 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        sum = mixed ^ (mixed >> 31);
    }

    public void Add(float value) => Add(BitConverter.SingleToUInt32Bits(value));

    public void Add(int value) => Add((ulong)(uint)value);

    public void Add(bool value) => Add(value ? 1UL : 2UL);

    public void Add(Vector2 value)
    {
        Add(value.X);
        Add(value.Y);
    }

    public void Add(Rect value)
    {
        Add(value.Min);
        Add(value.Max);
    }

    public void Add(Rect? value)
    {
        Add(value.HasValue);
        if (value is { } rect) Add(rect);
    }

    public void Add(Matrix3x2 value)
    {
        Add(value.M11);
        Add(value.M12);
        Add(value.M21);
        Add(value.M22);
        Add(value.M31);
        Add(value.M32);
    }

    public void Add(Colour value)
    {
        Add(value.R);
        Add(value.G);
        Add(value.B);
        Add(value.A);
    }

    public void Add(string? value)
    {
        Add(value?.Length ?? -1);
        if (value is not null) Add(value.GetHashCode());
    }

    /// <summary>Adds which object it is, for things that never change once made, such as pictures.</summary>
    public void AddIdentity(object? value) => Add(value is null ? 0 : RuntimeHelpers.GetHashCode(value));
}
