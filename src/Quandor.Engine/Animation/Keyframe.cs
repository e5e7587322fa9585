namespace Quandor.Engine;

/// <summary>
/// One step of a <see cref="Motion"/>: the channels that it names
/// are reached after <see cref="Time"/>, and then its events happen.
/// </summary>
public sealed class Keyframe
{
    public float Time { get; set; }
    public Ease Ease { get; set; }

    /// <summary>The offset from where the object was put.</summary>
    public Vector2? By { get; set; }

    /// <summary>A place in its parent's coordinates.</summary>
    public Vector2? To { get; set; }

    /// <summary>Another object, to whose place it goes.</summary>
    public SceneObject? Onto { get; set; }

    /// <summary>How high above the straight line it flies on the way.</summary>
    public float Arc { get; set; }

    public float? Turn { get; set; }
    public Vector2? Scale { get; set; }
    public float? Alpha { get; set; }

    /// <summary>
    /// Like <see cref="By"/>, but laid over it and forgotten at the next trigger: for shakes and hops.
    /// </summary>
    public Vector2? Nudge { get; set; }

    /// <summary>The passing twin of <see cref="Turn"/>.</summary>
    public float? Tilt { get; set; }

    /// <summary>The passing twin of <see cref="Scale"/>.</summary>
    public Vector2? Squash { get; set; }

    /// <summary>How much of the object's image is drawn.</summary>
    public float? Fill { get; set; }

    /// <summary>Stops the idle motion, or sets it going again.</summary>
    public bool? Still { get; set; }

    public Picture? Art { get; set; }
    public Clip? Sound { get; set; }
    public List<SceneObject> Show { get; set; } = [];
    public List<SceneObject> Hide { get; set; } = [];

    /// <summary>The animation event: methods called by name.</summary>
    public Signal Do { get; set; } = new();

    internal bool IsOnlyPassing => (Nudge ?? Squash) is not null || Tilt is not null;
}
