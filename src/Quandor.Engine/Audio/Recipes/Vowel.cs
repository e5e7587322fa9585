namespace Quandor.Engine;

/// <summary>The three resonances of the mouth, in hertz, that tell one vowel from another in a man's voice.</summary>
internal readonly record struct Vowel(float First, float Second, float Third)
{
    public static Vowel Parse(string name) => name switch
    {
        "a" => new(730, 1150, 2500),
        "e" => new(530, 1800, 2500),
        "i" => new(300, 2200, 2900),
        "o" => new(500, 850, 2450),
        "u" => new(320, 750, 2300),
        "uh" => new(600, 1250, 2450),
        "m" => new(240, 480, 1900),
        _ => throw new FormatException($"unknown vowel '{name}'"),
    };
}
