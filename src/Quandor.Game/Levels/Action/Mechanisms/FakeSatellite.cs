namespace Quandor.Game.Levels;

/// <summary>A satellite that the beam burns up.</summary>
public sealed class FakeSatellite() : Satellite("Kaza")
{
    protected override void Hit() => levelScript.HitWrongSatellite();
}
