namespace Quandor.Engine;

/// <summary>
/// Plays named motions on its object. They move its <see cref="SceneObject.Displacement"/>, so they never fight a
/// script that places or scales it. Disabling the animator freezes the pose.
/// </summary>
public sealed class Animator : Behaviour
{
    private static readonly Motion BackToRest =
        new([new Keyframe { Time = 0.15f, By = Vector2.Zero, Turn = 0, Scale = Vector2.One, Alpha = 1 }]);

    private readonly MotionPlayer state, idling;
    private readonly HashSet<string> bools = [];
    private readonly Dictionary<string, float> floats = [];

    public Animator() => (state, idling) = (new MotionPlayer(this), new MotionPlayer(this));

    /// <summary>
    /// The motion of each trigger. A bool plays its motion while
    /// on, and "NAME off", or a return to rest, when switched off.
    /// </summary>
    public Dictionary<string, Motion> On { get; set; } = [];

    /// <summary>Plays all the time, over whatever else does.</summary>
    public Motion? Idle { get; set; }

    /// <summary>Plays whenever the object is shown.</summary>
    public Motion? Appear { get; set; }

    /// <summary>Its end is the pose before any trigger.</summary>
    public Motion? Before { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Goes on while game time stands still.</summary>
    public bool Unscaled { get; set; }

    /// <summary>The name of a float that multiplies the speed.</summary>
    public string? SpeedFloat { get; set; }

    /// <summary>The idle motion is left out.</summary>
    public bool Still { get; set; }

    /// <summary>The name of the motion that was started last.</summary>
    public string? State { get; private set; }

    public bool IsPlaying => state.IsPlaying;

    public void SetTrigger(string name)
    {
        if (On.TryGetValue(name, out var motion)) Play(name, motion);
        else Log.Error($"The animator of {Object.Path} has no trigger \"{name}\".");
    }

    public bool GetBool(string name) => bools.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (value && bools.Add(name)) SetTrigger(name);
        else if (!value && bools.Remove(name) && State == name)
            Play($"{name} off", On.GetValueOrDefault($"{name} off", BackToRest));
    }

    public void SetFloat(string name, float value) => floats[name] = value;

    /// <summary>Back to the pose before any trigger, at once.</summary>
    public void Rewind()
    {
        bools.Clear();
        (State, Still) = (null, false);
        foreach (var motion in (Motion?[])[BackToRest, Before])
        {
            if (motion is null) continue;
            state.Play(motion);
            state.Advance(motion.Keyframes.Sum(key => key.Time));
        }

        Advance(0);
    }

    protected internal override void OnBuilt()
    {
        if (Before is not null) Rewind();
        if (Idle is null) return;
        idling.Play(Idle);

        // A crowd must not breathe in step. An idle motion that calls or sounds keeps its timing.
        if (Idle.LoopFrom is not null && Idle.Keyframes.All(key => key.IsOnlyPassing))
            idling.Advance(Chance.Range(0f, 3f));
    }

    protected internal override void OnEnable()
    {
        if (Appear is null || state.IsPlaying && State is not null) return;
        Play(null, Appear);
    }

    protected internal override void OnLateFrame() =>
        Advance((Unscaled ? GameTime.FrameSeconds : Time.Delta) * Speed
            * (SpeedFloat is null ? 1 : floats.GetValueOrDefault(SpeedFloat, 1)));

    private void Play(string? name, Motion motion)
    {
        State = name;
        state.Play(motion);
    }

    private void Advance(float seconds)
    {
        state.Advance(seconds);
        if (!Still) idling.Advance(seconds);
        Object.Displacement = Still ? state.Displacement : state.Displacement * idling.Displacement;
    }
}
