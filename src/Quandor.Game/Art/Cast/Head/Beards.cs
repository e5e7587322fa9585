/*
 * Keeps a jaw path and a lip path for each beard and fills them in separate steps, so that a
 * caller can layer jaw hair, skin around the mouth and moustache in turn. An empty path stands for
 * a part the beard lacks.
 */
using static Quandor.Game.Art.Nib;

namespace Quandor.Game.Art;

/// <summary>Beards lie under the mouth and moustaches over it, so that every mood still shows.</summary>
internal static class Beards
{
    /// <summary>
    /// Stays open at 104 10, so a jaw that builds on it must run back to -104 10.
    /// </summary>
    private const string Cheeks = "M-104 10Q-92 56 -52 54Q0 26 52 54Q92 56 104 10";
    private const string Brush = "M0 40Q24 30 44 54Q20 62 0 50Z";

    private static readonly Dictionary<Beard, (string Jaw, string Lip)> All = new()
    {
        [Beard.None] = ("", ""),
        [Beard.Moustache] = ("", Brush),
        [Beard.Handlebar] = ("", "M0 40Q18 32 36 44Q54 52 62 32Q70 62 38 60Q14 60 0 50Z"),
        [Beard.Stubble] = (Cheeks + "C100 72 60 100 0 100S-100 72 -104 10", ""),
        [Beard.Goatee] = ("M-26 88Q2 80 30 88Q28 116 2 128Q-24 116 -26 88", Brush),
        [Beard.Full] = (Cheeks + "Q118 126 0 132Q-118 126 -104 10", Brush),
        [Beard.Long] = (Cheeks
            + "Q120 100 72 140Q60 190 26 196Q16 218 0 228Q-16 218 -26 196Q-60 190 -72 140Q-120 100 -104 10", Brush),
    };

    /// <summary>
    /// Stubble is a faint ink shade, whatever colour is passed in.
    /// </summary>
    public static string OnJaw(Beard beard, string colour) =>
        beard == Beard.Stubble ? Fill(All[beard].Jaw, "ink", .16) : Fill(All[beard].Jaw, colour);

    /// <summary>
    /// The Full and Long jaws cover the mouth, so a patch of skin is put back there.
    /// </summary>
    public static string AroundMouth(Beard beard, Dyes dyes) =>
        beard is Beard.Full or Beard.Long ? Oval(0, 66, 38, 24, dyes.Skin) : "";

    public static string OnLip(Beard beard, string colour) => Both(Fill(All[beard].Lip, Shadow(colour, .8f)));
}
