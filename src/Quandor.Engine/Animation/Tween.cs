namespace Quandor.Engine;

/// <summary>Tweens are routines: yield one to wait for it, or <c>Run</c> it alongside.</summary>
public static class Tween
{
    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress, ending on exactly 1.</summary>
    public static Routine Over(float seconds, Ease ease, Action<float> apply)
    {
        var time = World.Current.Time;
        for (var elapsed = 0f; elapsed < seconds - GameTime.Slack; elapsed += time.Delta)
        {
            apply(ease.At(elapsed / seconds));
            yield return null;
        }

        apply(1);
    }

    /// <summary>There and back without end, <paramref name="seconds"/> each way.</summary>
    public static Routine PingPong(float seconds, Ease ease, Action<float> apply)
    {
        seconds = Math.Max(seconds, GameTime.FrameSeconds);
        while (true)
        {
            yield return Over(seconds, ease, apply);
            yield return Over(seconds, ease, t => apply(1 - t));
        }
    }

    public static Routine MoveTo(this SceneObject target, Vector2 position, float seconds, Ease ease = Ease.InOut)
    {
        var from = target.Position;
        yield return Over(seconds, ease, t => target.Position = Vector2.Lerp(from, position, t));
    }

    public static Routine ScaleTo(this SceneObject target, Vector2 scale, float seconds, Ease ease = Ease.InOut)
    {
        var from = target.LocalScale;
        yield return Over(seconds, ease, t => target.LocalScale = Vector2.Lerp(from, scale, t));
    }

    public static Routine FadeTo(this Graphic target, float alpha, float seconds, Ease ease = Ease.Linear)
    {
        var from = target.Opacity;
        yield return Over(seconds, ease, t => target.Opacity = float.Lerp(from, alpha, t));
    }
}
