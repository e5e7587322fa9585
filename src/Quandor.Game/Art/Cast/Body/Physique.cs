namespace Quandor.Game.Art;

/// <summary>A build's proportions. Shoulder, belly and hip are half-widths before <paramref name="Scale"/>.</summary>
internal sealed record Physique(
    float Scale, float HeadScale, float Shoulder, float Belly, float Hip, float Arm, float Leg)
{
    private static readonly Dictionary<Build, Physique> All = new()
    {
        [Build.Average] = new(1, 1, 68, 72, 72, 34, 46),
        [Build.Slim] = new(1, .98f, 58, 52, 60, 29, 38),
        [Build.Round] = new(1, 1.02f, 78, 120, 104, 40, 56),
        [Build.Strong] = new(1.06f, .98f, 100, 92, 70, 48, 52),
        [Build.Elder] = new(.91f, .98f, 64, 86, 76, 32, 44),
        [Build.Child] = new(.64f, .85f, 70, 78, 76, 38, 50),
        [Build.Baby] = new(.36f, .66f, 84, 112, 102, 52, 68),
    };

    public static Physique Of(Build build) => All[build];

    /// <summary>Half the torso's width at the waist, where it is widest.</summary>
    public float Girth => (Shoulder + Hip + 6 * Belly) / 8;

    /// <summary>How much wider than an average torso this one is.</summary>
    public float Breadth => Math.Max(Shoulder, Girth) / 72;

    /// <summary>Path data for the torso, around the hips.</summary>
    public string Outline =>
        $"M{-Shoulder} -135Q{-Shoulder} -178 -24 -180H24Q{Shoulder} -178 {Shoulder} -135" +
        $"C{Belly} -100 {Belly} -30 {Hip} 4" +
        $"Q0 26 {-Hip} 4C{-Belly} -30 {-Belly} -100 {-Shoulder} -135Z";
}
