/*
 * A press sets last, each frame rubs the card from there along the pointer's path, and release or
 * disabling clears it. Once Progress reaches the threshold, the card and this behaviour are
 * switched off.
 */
namespace Quandor.Game.Levels.Story;

/// <summary>
/// Scratches the card beside it under the held pointer, and clears the rest once enough of it has gone.
/// </summary>
public sealed class EraseProgress : StoryObject<ScratchableObjectSourgeTriggerType>, IPressHandler
{
    public float _onCompletedThreshold = 0.6f, radius = 72;

    private ScratchCard card = null!;
    private Vector2? last;

    public float Progress => card.Progress;

    public void FillInstantly() => (card.Enabled, Enabled) = (false, false);

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        // Tests the card, not the press, so a second press before anything has gone raises
        // OnStarted again.
        if (Progress == 0) Raise(ScratchableObjectSourgeTriggerType.OnStarted);
        last = pointer.Position;
        Grab(null);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => StopScratching();

    protected override void OnBuilt() => card = Get<ScratchCard>();

    protected override void OnDisable() => StopScratching();

    protected override void OnFrame()
    {
        if (last is not { } from) return;
        // With no path this frame, from stands in, so a still pointer rubs the spot it is on.
        foreach (var next in Input.PointerPath.DefaultIfEmpty(from))
        {
            // Each stroke begins where the previous one ended, which leaves no gaps between
            // points.
            card.Rub(last.Value, next, radius);
            last = next;
        }

        if (Progress < _onCompletedThreshold) return;
        FillInstantly();
        Raise(ScratchableObjectSourgeTriggerType.OnCompleted);
    }

    private void StopScratching()
    {
        // Both release and disabling come here; the null test keeps LetGo to one call for a press.
        if (last is not null) LetGo(null);
        last = null;
    }
}
