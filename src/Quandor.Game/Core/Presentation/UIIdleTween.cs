namespace Quandor.Game.Core;

/// <summary>Swells and shrinks without end.</summary>
public sealed class UIIdleTween : Behaviour
{
    public Vector2 scale = Vector2.One;

    /// <summary>Seconds each way.</summary>
    public float onCompleteTime = 1;

    protected override void OnEnable() => Run(Tween.PingPong(onCompleteTime, Ease.Linear,
        t => Object.LocalScale = Vector2.Lerp(Object.RestScale, scale, t)));
}
