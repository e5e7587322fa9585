namespace Quandor.Game.Levels;

/// <summary>
/// Shows what the player draws on it and compares that with its shape. A failed drawing fades; a good one ends the
/// drawing.
/// </summary>
public sealed class DrawingArea : LevelBehaviour, IPressHandler
{
    private const float GuideShare = 0.72f, ShortestStep = 6, TracingSpeed = 600;

    /// <summary>
    /// The recogniser ignores size, so a drawing must span this share of the guide: a short dash is the start of a
    /// line, not a line.
    /// </summary>
    private const float LeastSpan = 0.5f;

    public required GestureShape shape;

    /// <summary>Each a <see cref="LineRenderer"/>: one for the player's strokes, one for the dotted hint.</summary>
    public required Template ink, dots;

    /// <summary>The hint, and the pencil in it that traces the shape while the player does not.</summary>
    public required SceneObject guide, pencil;

    public Signal<GestureShape> recognised = new();

    private readonly List<LineRenderer> strokes = [];
    private bool drawing;
    private Job? fading;

    /// <summary>The shape as the hint shows it, in the area's own coordinates.</summary>
    public IEnumerable<List<Vector2>> GuideStrokes =>
        shape.Strokes.Select(stroke => stroke.Select(point => point * Object.Size * GuideShare).ToList());

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!InputFree) return;
        fading?.Stop();
        if (strokes.Count >= shape.Strokes.Count || strokes.Any(stroke => stroke.Object.Alpha < 1)) Clear();
        strokes.Add(ink.Instantiate(Object).Get<LineRenderer>());
        strokes[^1].Points.Add(Object.ScreenToLocal(pointer.Position));
        GodVoice(drawing = true);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        if (!drawing) return;
        Extend();
        GodVoice(drawing = false);
        var result = Span(strokes.SelectMany(stroke => stroke.Points))
            >= LeastSpan * Span(GuideStrokes.SelectMany(stroke => stroke))
            ? GestureRecogniser.Recognise([.. strokes.Select(stroke => stroke.Points)], [shape])
            : null;

        // A shape of several strokes leaves time for the next one.
        fading = Run(Fade(result is null && strokes.Count < shape.Strokes.Count ? 2.5f : 0.3f));
        if (result is null || !InputOpen) return;
        Object.CatchesPointer = false;
        recognised.Raise(result);
    }

    protected override void OnCreate()
    {
        foreach (var stroke in GuideStrokes) dots.Instantiate(guide).Get<LineRenderer>().Points = stroke;
        Run(Trace());
    }

    protected override void OnFrame()
    {
        guide.SetActive(InputOpen && Object.CatchesPointer);
        pencil.SetActive(strokes.Count == 0);
        if (drawing) Extend();
    }

    private Routine Trace()
    {
        while (true)
        {
            foreach (var (from, to) in GuideStrokes.SelectMany(stroke => stroke.Zip(stroke.Skip(1))))
            {
                yield return Tween.Over(Vector2.Distance(from, to) / TracingSpeed, Ease.Linear,
                    t => pencil.LocalPosition = Vector2.Lerp(from, to, t));
            }

            yield return Wait(0.5f);
        }
    }

    /// <summary>The longer side of the box round the points.</summary>
    private static float Span(IEnumerable<Vector2> points)
    {
        var (least, most) = points.Aggregate((Least: new Vector2(float.MaxValue), Most: new Vector2(float.MinValue)),
            (box, point) => (Vector2.Min(box.Least, point), Vector2.Max(box.Most, point)));
        var size = most - least;
        return MathF.Max(size.X, size.Y);
    }

    private void Extend()
    {
        var points = strokes[^1].Points;
        foreach (var point in Input.PointerPath.Select(Object.ScreenToLocal))
        {
            if (Vector2.Distance(point, points[^1]) >= ShortestStep) points.Add(point);
        }
    }

    private Routine Fade(float delay)
    {
        yield return Wait(delay);
        yield return Tween.Over(0.3f, Ease.Linear, t => strokes.ForEach(stroke => stroke.Object.Alpha = 1 - t));
        Clear();
    }

    private void Clear()
    {
        strokes.ForEach(stroke => stroke.Object.Destroy());
        strokes.Clear();
    }
}
