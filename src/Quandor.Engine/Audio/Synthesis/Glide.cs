namespace Quandor.Engine;

/// <summary>Follows evenly spaced points as progress goes from 0 to 1.</summary>
internal static class Glide
{
    public static (T From, T To, float Blend) Between<T>(T[] points, float progress)
    {
        var place = Math.Min(progress, 1) * (points.Length - 1);
        var index = (int)place;
        return (points[index], points[Math.Min(index + 1, points.Length - 1)], place - index);
    }

    /// <summary>Moves by equal musical intervals, which is what the ear hears as a straight slide.</summary>
    public static float Hertz(float[] points, float progress)
    {
        var (from, to, blend) = Between(points, progress);
        return from == to ? from : from * MathF.Pow(to / from, blend);
    }
}
