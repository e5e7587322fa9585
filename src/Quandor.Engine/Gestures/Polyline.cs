namespace Quandor.Engine;

/// <summary>Measurements of lines given as lists of points.</summary>
internal static class Polyline
{
    public static float Length(IReadOnlyList<Vector2> line) => line.Zip(line.Skip(1), Vector2.Distance).Sum();

    /// <summary>The middle and the longer side of the box round the lines.</summary>
    public static (Vector2 Centre, float Extent) Box(IEnumerable<IReadOnlyList<Vector2>> lines)
    {
        var points = lines.SelectMany(line => line).DefaultIfEmpty().ToList();
        var (low, high) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        return ((low + high) / 2, Math.Max(high.X - low.X, high.Y - low.Y));
    }

    /// <summary>The ends of that many equal steps along a line of two points or more.</summary>
    public static Vector2[] Divide(IReadOnlyList<Vector2> line, int steps)
    {
        var points = new Vector2[steps + 1];
        var length = Length(line);
        var (segment, passed) = (0, 0f);
        for (var i = 0; i <= steps; i++)
        {
            var distance = length * i / steps;
            while (segment < line.Count - 2 && passed + Span(segment) < distance) passed += Span(segment++);
            points[i] = Vector2.Lerp(line[segment], line[segment + 1],
                Span(segment) > 0 ? (distance - passed) / Span(segment) : 0);
        }
        return points;

        float Span(int index) => Vector2.Distance(line[index], line[index + 1]);
    }
}
