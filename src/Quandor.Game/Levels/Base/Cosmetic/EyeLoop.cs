namespace Quandor.Game.Levels;

/// <summary>A slower blink, which keeps the eyes shut for longer.</summary>
public sealed class EyeLoop : EyeBlinkSpriteController
{
    protected override float Linger => 0.15f;
}
