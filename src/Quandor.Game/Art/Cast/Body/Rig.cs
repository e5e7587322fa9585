using System.Numerics;
using static Quandor.Game.Art.Nib;

namespace Quandor.Game.Art;

/// <summary>A stance fitted to a build and set down on the origin.</summary>
internal sealed class Rig
{
    public const float HeadRadius = 104;

    /// <summary>One height for every build, so that anyone fits any chair; short legs dangle.</summary>
    public const float SeatHeight = 120;

    private const float Rump = 34;
    private static readonly Vector2 Neck = new(0, -176);

    private readonly Matrix3x2 headOnTorso;

    public Rig(Physique physique, Stance stance)
    {
        (Physique, Stance) = (physique, stance);
        headOnTorso = Matrix3x2.CreateTranslation(0, -95) * Matrix3x2.CreateScale(physique.HeadScale / physique.Scale)
            * Turn(stance.Tilt) * Matrix3x2.CreateTranslation(Neck);
        (LeftArm, RightArm) = (Fit(stance.LeftArm, -1), Fit(stance.RightArm, 1));
        (LeftLeg, RightLeg) = (Fit(stance.Legs.Left, -1), Fit(stance.Legs.Right, 1));
        Hips = Matrix3x2.CreateScale(physique.Scale) * Turn(stance.Spin);

        var (min, max) = Bounds(HeadRadius);
        var lowest = stance.Footing switch
        {
            Footing.Seat => SeatHeight + Rump * physique.Scale,
            Footing.Back =>
                Math.Max(Head.Translation.Y + HeadRadius * physique.HeadScale, (physique.Girth + 8) * physique.Scale),
            _ => max.Y,
        };
        Hips *= Matrix3x2.CreateTranslation(stance.Spin == 0 ? 0 : -(min.X + max.X) / 2, -lowest);
    }

    public Physique Physique { get; }
    public Stance Stance { get; }
    public Limb LeftArm { get; }
    public Limb RightArm { get; }
    public Limb LeftLeg { get; }
    public Limb RightLeg { get; }

    /// <summary>Places the legs in the figure.</summary>
    public Matrix3x2 Hips { get; }

    /// <summary>Places the torso and the arms in the figure.</summary>
    public Matrix3x2 Torso => Turn(Stance.Lean) * Hips;

    /// <summary>Places the head, which is drawn around its centre, in the figure.</summary>
    public Matrix3x2 Head => headOnTorso * Torso;

    /// <summary>Places the eyes, nose and mouth, which slide across the head to look sideways.</summary>
    public Matrix3x2 Features => Matrix3x2.CreateTranslation(Stance.Sideways ? 10 : 0, 0) * Head;

    /// <summary>Turns a shape that hangs straight down from the hips to follow the ankles.</summary>
    public Matrix3x2 Shins => Matrix3x2.CreateScale(Physique.Hip / 72, (LeftLeg.End + RightLeg.End).Length() / 310)
        * Matrix3x2.CreateRotation(-MathF.Atan2(LeftLeg.End.X + RightLeg.End.X, LeftLeg.End.Y + RightLeg.End.Y));

    public Vector2 Hand =>
        Vector2.Transform(Stance.TwoHanded ? (Palm(LeftArm) + Palm(RightArm)) / 2 : Palm(RightArm), Torso);

    /// <summary>Places a shoe, drawn around the ankle with its toe to the right, among the legs.</summary>
    public Matrix3x2 Foot(int side)
    {
        var (leg, pose) = side < 0 ? (LeftLeg, Stance.Legs.Left) : (RightLeg, Stance.Legs.Right);
        var width = (Physique.Leg + 46) / 92;
        return Matrix3x2.CreateScale(Stance.Sideways ? width : side * width, 1) * Turn(pose.Foot)
            * Matrix3x2.CreateTranslation(leg.End);
    }

    /// <summary>
    /// The box around the body, when hair or a hat rises <paramref name="crest"/> above the head's centre.
    /// </summary>
    public (Vector2 Min, Vector2 Max) Bounds(float crest)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        void Cover(Matrix3x2 space, Vector2 point, float radius)
        {
            var (centre, reach) =
                (Vector2.Transform(point, space), new Vector2(radius * new Vector2(space.M21, space.M22).Length()));
            (min, max) = (Vector2.Min(min, centre - reach), Vector2.Max(max, centre + reach));
        }

        Cover(Head, Vector2.Zero, HeadRadius + 16);
        Cover(Head, new(0, 40 - crest), 40);
        foreach (var (side, arm, leg) in new[] { (-1, LeftArm, LeftLeg), (1, RightArm, RightLeg) })
        {
            Cover(Torso, new(side * (Physique.Girth - 30), -60), 30);
            Cover(Torso, arm.Joint, Physique.Arm / 2);
            Cover(Torso, Palm(arm), 24);
            Cover(Hips, leg.Root with { Y = 0 }, Rump);
            Cover(Hips, leg.Joint, Physique.Leg / 2);
            Cover(Foot(side) * Hips, new(-12, 18), 12);
            Cover(Foot(side) * Hips, new(36, 18), 12);
        }
        return (min, max);
    }

    private static Vector2 Palm(Limb arm) => arm.End + arm.Heading * 18;

    private Limb Fit(ArmPose arm, int side)
    {
        var mirror = new Vector2(side, 1);
        Vector2 Widen(Vector2 p) =>
            (p + new Vector2((Physique.Breadth - 1) * 72 * Math.Clamp(p.X / 90, -1, 1), 0)) * mirror;

        var shoulder = new Vector2(Physique.Shoulder - Physique.Arm / 2 + 4, -146) * mirror;
        var wrist = arm.AtHead ? Vector2.Transform(arm.Wrist * mirror, headOnTorso) : ClearOfHead(Widen(arm.Wrist));
        return new(shoulder, ClearOfHead(Widen(arm.Elbow)), wrist);
    }

    private Limb Fit(LegPose leg, int side)
    {
        var shift = new Vector2(side * (Physique.Hip - 72) * .45f, 0);
        return new(new Vector2(side * 33, 8) + shift, leg.Knee + shift, leg.Ankle + shift);
    }

    /// <summary>Children's heads are big for their bodies, so raised arms move outwards to pass them.</summary>
    private Vector2 ClearOfHead(Vector2 point)
    {
        var offset = point - headOnTorso.Translation;
        var clearance = (HeadRadius + 26) * Physique.HeadScale / Physique.Scale;
        return point.Y > Neck.Y || offset.Length() >= clearance
            ? point : headOnTorso.Translation + Vector2.Normalize(offset) * clearance;
    }
}
