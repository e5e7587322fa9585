namespace Quandor.Game.Levels;

/// <summary>The bee of <see cref="Level218"/>.</summary>
public sealed class Bee : Behaviour
{
    /// <summary>
    /// Starts from wherever the bee is when the routine first runs, and moves at constant speed.
    /// </summary>
    public Routine SmoothLerp(float time, Vector2 poz)
    {
        var start = Object.LocalPosition;
        yield return Tween.Over(time, Ease.Linear, t => Object.LocalPosition = Vector2.Lerp(start, poz, t));
    }
}
