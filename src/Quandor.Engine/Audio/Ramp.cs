namespace Quandor.Engine;

/// <summary>A gain that slides to its target a sample at a time, because a jump would be heard as a click.</summary>
internal struct Ramp(float value)
{
    private const float ShortestSeconds = 0.01f;

    private float step;

    public float Value { get; private set; } = value;

    public float Target { get; private set; } = value;

    public void SlideTo(float gain, float seconds = 0)
    {
        Target = gain;
        step = Math.Abs(Target - Value) / (Math.Max(seconds, ShortestSeconds) * Mixer.SampleRate);
    }

    public float Advance(int samples = 1) =>
        Value = Value < Target ? Math.Min(Value + step * samples, Target) : Math.Max(Value - step * samples, Target);
}
