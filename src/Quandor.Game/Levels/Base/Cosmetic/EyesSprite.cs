namespace Quandor.Game.Levels;

/// <summary>The same blink on the world layer.</summary>
public sealed class EyesSprite : EyesImage;
