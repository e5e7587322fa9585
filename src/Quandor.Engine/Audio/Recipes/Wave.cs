namespace Quandor.Engine;

/// <summary>The raw material of an instrument.</summary>
internal enum Wave
{
    /// <summary>A stack of sine waves: flutes, bells, strings and drums.</summary>
    Sines,

    /// <summary>Bright and buzzy, for filters and vowels to shape.</summary>
    Saw,

    /// <summary>A band of noise centred on the pitch.</summary>
    Noise,

    /// <summary>Noise below the pitch.</summary>
    Rumble,
}
