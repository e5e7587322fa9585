/*
 * Turns an accepted swipe into a flight. Swiped picks the target and sets go, then OnFrame moves
 * the object a little each frame until it arrives, and only then sets proofOpened.
 */
namespace Quandor.Game.Levels;

/// <summary>Something that a swipe sends flying to the target on that side. Its arrival is the find.</summary>
public sealed class SwipeObjectScript : SwipeArea, IEvidence
{
    public SceneObject? leftTarget, rightTarget, topTarget, bottomTarget;
    public Clip? sound;

    /// <summary>Units a second.</summary>
    public float hiz = 5000;

    public bool go, swipeDone, proofOpened;

    private Vector2 target;

    public bool IsFound => proofOpened;

    protected override void OnCreate() => Glow(effect, false);

    protected override void Swiped(Vector2 direction)
    {
        // Each direction enabled in the base needs its target set, or this fails on null.
        target = (direction.X > 0 ? rightTarget
            : direction.X < 0 ? leftTarget
            : direction.Y > 0 ? topTarget
            : bottomTarget)!.ScreenPosition;
        go = swipeDone = true;
        Grab(effect);
        Play(sound);
    }

    protected override void OnFrame()
    {
        if (!go) return;
        // MoveTowards stops at the target without overshooting, so the exact comparison below does
        // come true.
        var place = Object.ScreenPosition = Object.ScreenPosition.MoveTowards(target, hiz * Time.Delta);
        if (place != target) return;
        (go, proofOpened) = (false, true);
        LetGo(effect);
    }
}
