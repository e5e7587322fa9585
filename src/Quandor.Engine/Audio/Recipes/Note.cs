using System.Globalization;

namespace Quandor.Engine;

/// <summary>
/// A written note: tones that sound together (none for a rest), each a list of pitches in hertz to glide through.
/// </summary>
internal sealed record Note(float[][] Chord, float Beats)
{
    private const string Octave = "C D EF G A B";
    private const float LowestPitch = 10, HighestPitch = 16000;

    /// <summary>
    /// Reads a line such as <c>C4 F#4:2 - | C4+E4+G4:4 300>900:0.5</c>. Bar lines are only for the reader.
    /// </summary>
    public static Note[] ParseLine(string line) =>
        [.. line.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(Parse)];

    private static Note Parse(string text)
    {
        var parts = text.Split(':', 2);
        var beats = 1f;
        if (parts.Length == 2 && !(TryNumber(parts[1], out beats) && beats > 0))
            throw new FormatException($"bad length in '{text}'");
        var tones = parts[0] == "-" ? [] : parts[0].Split('+');
        return new Note(Array.ConvertAll(tones, tone => Array.ConvertAll(tone.Split('>'), Pitch)), beats);
    }

    private static float Pitch(string text)
    {
        if (TryNumber(text, out var hertz) && hertz is >= LowestPitch and <= HighestPitch) return hertz;
        if (text is not [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '8'])
            throw new FormatException($"unknown pitch '{text}'");
        var semitone = 12 * (text[^1] - '4') + Octave.IndexOf(text[0]) + text[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * MathF.Pow(2, (semitone - Octave.IndexOf('A')) / 12f);
    }

    private static bool TryNumber(string text, out float number) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out number);
}
