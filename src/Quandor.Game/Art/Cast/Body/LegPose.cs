namespace Quandor.Game.Art;

/// <summary>A leg around the hips, with x to the right for both legs. The foot turns clockwise, in degrees.</summary>
internal sealed record LegPose(Vector2 Knee, Vector2 Ankle, float Foot = 0);
