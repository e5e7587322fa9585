namespace Quandor.Game.Levels;

/// <summary>Something that slides while the device is tilted far enough.</summary>
public abstract class Tilting : LevelBehaviour
{
    protected const float StrongTilt = 0.4f;
    private const float SpeedPerG = 100;

    public SceneObject? effect;

    /// <summary>In units of g; positive to the right.</summary>
    protected float Slope => Input.Acceleration.X;

    /// <summary>How far it slides in this frame.</summary>
    protected float Stride => Math.Abs(Slope) * SpeedPerG * Time.Delta;

    protected override void OnStart() => Glow(effect, false);
}
