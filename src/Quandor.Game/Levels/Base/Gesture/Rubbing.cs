namespace Quandor.Game.Levels;

/// <summary>
/// Rubs a cover away under the held pointer until all of its check points have been touched.
/// Each frame's whole path is erased and tested, so a fast stroke skips nothing, and nothing piles up however long it
/// takes.
/// </summary>
public abstract class Rubbing : LevelBehaviour, IPressHandler, IEvidence
{
    public required ScratchCard cover;

    /// <summary>Each of its children has a <see cref="DeletePoint"/>.</summary>
    public required SceneObject deletePoints;

    public SceneObject? effect;
    public Clip? deleteSound;
    public float radius = 72;

    private Vector2 last;

    public abstract bool IsFound { get; }

    protected bool IsRubbing { get; private set; }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!InputFree || IsFound) return;
        (IsRubbing, last) = (true, pointer.Position);
        Grab(effect);
        Loop(deleteSound);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => StopRubbing();

    /// <summary>Every check point has been touched.</summary>
    protected abstract void RubbedAway();

    protected override void OnCreate() => Glow(effect, false);

    protected override void OnFrame()
    {
        if (!InputFree || !IsRubbing) return;
        var points = deletePoints.Children.Select(child => child.Get<DeletePoint>()).ToList();
        foreach (var next in Input.PointerPath.DefaultIfEmpty(last))
        {
            cover.Rub(last, next, radius);
            points.ForEach(point =>
                point.didTouch |= point.Object.ScreenPosition.DistanceToSegment(last, next) <= radius);
            last = next;
        }

        effect?.ScreenPosition = last;
        if (points.Count == 0 || !points.TrueForAll(point => point.didTouch)) return;
        StopRubbing();
        Run(cover.FadeTo(0, 0.25f));
        RubbedAway();
    }

    private void StopRubbing()
    {
        if (!IsRubbing) return;
        IsRubbing = false;
        LetGo(effect);
        if (deleteSound is not null) StopLoop();
    }
}
