/*
 * Simulates short-lived pictures in the object's own coordinates. Play, which OnEnable may call,
 * throws the burst and opens the stream; OnFrame then emits what the rate owes, moves what is
 * alive and drops what has outlived its life. Draw and Reach only read the list that OnFrame
 * leaves, and Describe records its changing state. Stop ends the stream but lets living particles
 * finish, while OnDisable removes them at once.
 */
namespace Quandor.Engine;

/// <summary>
/// Throws small pictures out of its object's rectangle, in a burst or a stream. Pairs of numbers are ranges.
/// </summary>
public sealed class Particles : Graphic
{
    private readonly List<Particle> alive = [];
    /// <summary>
    /// The part of a particle still owed, carried between frames. At a Rate of 30 and frames of
    /// 0.02 seconds each adds 0.6: the first throws none, the second reaches 1.2, throws one and
    /// keeps 0.2.
    /// </summary>
    private float due;

    public Particles() => Raycast = false;

    public List<Picture> Pictures { get; set; } = [];
    public List<Colour> Colours { get; set; } = [];

    /// <summary>Thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Thrown each second until <see cref="Stop"/>.</summary>
    public float Rate { get; set; }

    public bool PlayWhenShown { get; set; } = true;
    public Vector2 Life { get; set; } = Vector2.One;
    public Vector2 Speed { get; set; } = new(100, 200);
    public Vector2 Angle { get; set; } = new(0, 360);
    public Vector2 Diameter { get; set; } = new(30, 50);

    /// <summary>Degrees a second, either way.</summary>
    public float Spin { get; set; }

    /// <summary>Its size at the end of its life, against that at the start.</summary>
    public float Grow { get; set; } = 1;

    public float Gravity { get; set; }

    /// <summary>How quickly the air slows it.</summary>
    public float Drag { get; set; }

    public bool IsEmitting { get; private set; }

    internal override Rect? Reach
    {
        get
        {
            if (alive.Count == 0) return default(Rect);
            var (min, max) = (alive[0].Position, alive[0].Position);
            foreach (var particle in alive)
                (min, max) = (Vector2.Min(min, particle.Position), Vector2.Max(max, particle.Position));

            // Turned, a particle's square reaches out to its corners.
            var corner = new Vector2(Math.Max(Diameter.X, Diameter.Y) * Math.Max(1, Grow) * 0.75f);
            // Half the diagonal of a square is about 0.71 of its side, so 0.75 covers any turn: a
            // diameter of 50 needs 35.4 and gets 37.5.
            return new Rect(min - corner, max + corner);
        }
    }

    public void Play()
    {
        IsEmitting = true;
        for (var i = 0; i < Burst; i++) Emit();
    }

    public void Stop() => IsEmitting = false;

    internal override void Describe(ref Fingerprint look)
    {
        base.Describe(ref look);
        look.Add(Diameter);
        look.Add(Grow);
        foreach (var particle in alive)
        {
            // Picture, colour, life, diameter and spin are fixed at creation, so the identity
            // covers them; only what changes is added by value.
            look.AddIdentity(particle);
            look.Add(particle.Position);
            look.Add(particle.Age);
        }
    }

    internal override void Draw(Brush brush)
    {
        foreach (var particle in alive)
        {
            var age = particle.Age / particle.Life;
            // Scales the longer side to 1 and keeps the proportions: 200 by 100 becomes 1 by 0.5.
            var unit = particle.Picture.Size / Math.Max(particle.Picture.Size.X, particle.Picture.Size.Y);
            // Fades in over the first 0.05 seconds and out over the last third of the life: at
            // nine tenths of it, 0.3 is left.
            var fade = Math.Min(1, Math.Min(particle.Age * 20, (1 - age) * 3));
            brush.Canvas.Save();
            brush.Canvas.Translate(particle.Position.X, particle.Position.Y);
            brush.Canvas.RotateDegrees(particle.Spin * particle.Age);
            // The raster is requested at the largest size that the ranges allow, not the
            // particle's present one, so the request stays the same while it grows or shrinks.
            brush.DrawImage(
                brush.Raster(particle.Picture, unit * Diameter.Y * Math.Max(1, Grow)),
                Rect.Around(Vector2.Zero, unit * particle.Diameter * float.Lerp(1, Grow, age)),
                particle.Colour.WithAlpha(particle.Colour.A * Opacity * fade));
            brush.Canvas.Restore();
        }
    }

    protected internal override void OnEnable()
    {
        if (PlayWhenShown) Play();
    }

    protected internal override void OnDisable() => alive.Clear();

    protected internal override void OnFrame()
    {
        for (due += IsEmitting ? Rate * Time.Delta : 0; due >= 1; due--) Emit();
        foreach (var particle in alive)
        {
            particle.Age += Time.Delta;
            // Up is positive, so gravity is subtracted. A Drag of 2 over 0.02 seconds keeps 0.96
            // of the velocity.
            particle.Velocity = particle.Velocity * (1 - Drag * Time.Delta) - new Vector2(0, Gravity * Time.Delta);
            particle.Position += particle.Velocity * Time.Delta;
        }

        // Removal waits until the loop is over, since a list cannot change while it is enumerated.
        alive.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private float Within(Vector2 range) => Chance.Range(range.X, range.Y);

    private void Emit() => alive.Add(
        new Particle(Chance.Pick(Pictures), Colours.Count > 0 ? Chance.Pick(Colours) : Colour, Within(Life),
            Within(Diameter), Chance.Range(-Spin, Spin))
        {
            Position = Object.Rect.At(new Vector2(Chance.Value, Chance.Value)),
            Velocity = Vectors.Direction(Within(Angle)) * Within(Speed),
        });

    /// <summary>
    /// A class rather than a struct, so that OnFrame can change particles in place while looping
    /// over the list.
    /// </summary>
    private sealed record Particle(Picture Picture, Colour Colour, float Life, float Diameter, float Spin)
    {
        public Vector2 Position, Velocity;
        public float Age;
    }
}
