namespace Quandor.Game.Levels;

/// <summary>The satellite that turns the beam back.</summary>
public sealed class RealSatellite() : Satellite("Player")
{
    protected override void Hit() => levelScript.HitRightSatellite();
}
