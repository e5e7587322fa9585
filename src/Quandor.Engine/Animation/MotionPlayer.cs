/*
 * Steps through a motion's keyframes and holds the pose in two parts: one that outlives the motion
 * and one that Play resets. Play only sets state; Advance then aims at a keyframe, blends towards
 * it and fires its events on arrival, passing several keyframes in one call if the time allows.
 * The animator reads Displacement afterwards.
 */
namespace Quandor.Engine;

/// <summary>Plays one motion at a time on an object, each setting out from the pose that the last one left.</summary>
internal sealed class MotionPlayer(Animator animator)
{
    private Displacement lasting = Displacement.Rest, passing = Displacement.Rest;
    private (Displacement Lasting, Displacement Passing, float Fill) from, to;
    private Motion? motion;
    private int index, plays;
    private float elapsed;
    private bool aimed;

    public Displacement Displacement => lasting * passing;
    public bool IsPlaying => motion is not null;

    private SceneObject Target => animator.Object;

    public void Play(Motion next)
    {
        (motion, index, elapsed, aimed, passing) =
            (next.Keyframes.Count > 0 ? next : null, 0, 0, false, Displacement.Rest);
        plays++;
    }

    public void Advance(float seconds)
    {
        elapsed += seconds;
        while (motion is not null)
        {
            var key = motion.Keyframes[index];
            if (!aimed) Aim(key);
            var arrived = elapsed >= key.Time - GameTime.Slack;
            Blend(key, arrived ? 1 : elapsed / key.Time);
            if (!arrived) return;

            (elapsed, aimed) = (elapsed - key.Time, false);
            if (++index == motion.Keyframes.Count)
                (index, motion) = (motion.LoopFrom ?? 0, motion.LoopFrom is null ? null : motion);
            // An event may call Play on this player. The index has already moved on, and a changed
            // count ends this call, so the new motion starts at the next Advance.
            var play = plays;
            Arrive(key);
            if (play != plays) return;
        }
    }

    private void Aim(Keyframe key)
    {
        aimed = true;
        var place = key.Onto is { } other ? Target.Parent!.ScreenToLocal(other.ScreenPosition) : key.To;
        // The subtraction binds tighter than ?? and gives null without a place, so Onto wins over
        // To, then By, then the offset already held.
        var offset = place - Target.LocalPosition ?? key.By ?? lasting.Offset;
        from = (lasting, passing, key.Fill is null ? 0 : Target.Get<Image>().Fill);
        to = (
            new Displacement(offset, key.Turn ?? lasting.Turn, key.Scale ?? lasting.Scale, key.Alpha ?? lasting.Alpha),
            new Displacement(key.Nudge ?? passing.Offset, key.Tilt ?? passing.Turn, key.Squash ?? passing.Scale, 1),
            key.Fill ?? 0);
    }

    private void Blend(Keyframe key, float progress)
    {
        var t = key.Ease.At(progress);
        lasting = Displacement.Lerp(from.Lasting, to.Lasting, t);
        // The arc is a parabola, 0 at both ends and exactly key.Arc at t = 0.5, where 4 * 0.5 *
        // 0.5 = 1.
        lasting = lasting with { Offset = lasting.Offset + new Vector2(0, key.Arc * 4 * t * (1 - t)) };
        passing = Displacement.Lerp(from.Passing, to.Passing, t);
        if (key.Fill is not null) Target.Get<Image>().Fill = float.Lerp(from.Fill, to.Fill, t);
    }

    private void Arrive(Keyframe key)
    {
        if (key.Still is { } still) animator.Still = still;
        if (key.Art is { } art) Target.Get<Image>().Art = art;
        if (key.Sound is { } sound) Target.World.PlayEffect(sound);
        key.Show.ForEach(o => o.Show());
        key.Hide.ForEach(o => o.Hide());
        key.Do.Raise();
    }
}
