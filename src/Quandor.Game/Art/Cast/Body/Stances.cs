/*
 * Holds one Stance per pose, written for an average build, and hands it out through Of. Arm,
 * ToHead, Leg and Pair turn bare numbers into limb poses, and the named sets let several poses
 * share them. Static fields are initialised in the order they are written, so the named sets must
 * stay above All, which reads them. Rig then mirrors the left arm, fits the joints to the build
 * and keeps raised arms clear of the head.
 */
namespace Quandor.Game.Art;

/// <summary>The joints of every pose.</summary>
internal static class Stances
{
    /// <summary>
    /// Points are relative to the hips, with negative Y upwards. X is measured outwards from the
    /// middle, because Rig multiplies it by -1 for the left arm, so one value can serve both arms.
    /// A negative X crosses the body: Across, used as a left arm, has its wrist at -96, which lands
    /// near 96 on the viewer's right.
    /// </summary>
    private static readonly ArmPose
        Down = Arm(90, -80, 98, -22), Up = Arm(128, -190, 164, -256, Grip.Open),
        OnHip = Arm(130, -88, 90, -42, Grip.Fist),
        Out = Arm(104, -84, 164, -116, Grip.Open), Offer = Arm(108, -92, 170, -106), Lap = Arm(88, -78, 64, -30),
        Cradle = Arm(100, -80, 62, -62), Clasp = Arm(74, -62, 18, -98), Cheek = ToHead(108, -112, 90, 78),
        Overhead = ToHead(140, -250, 112, -114, Grip.Open), Flail = Arm(134, -160, 190, -210, Grip.Open),
        Bicep = Arm(146, -138, 160, -206, Grip.Fist), Ahead = Arm(126, -140, 190, -146, Grip.Open),
        Across = Arm(-10, -100, -96, -104, Grip.Open), Palm = Arm(142, -160, 166, -234, Grip.Open);

    /// <summary>
    /// Leg X is the viewer's own: Rig shifts it to suit the hips but does not mirror it, so each
    /// left leg needs its own signed numbers. Seated's ankles at 124 depend on Rig's seat: an
    /// average build's hips are lifted 120 + 34 = 154, and the shoe's box reaches 30 below the
    /// ankle, so the feet just meet the floor.
    /// </summary>
    private static readonly (LegPose, LegPose)
        Straight = Pair(33, 84, 34, 155), Apart = Pair(42, 84, 52, 155), Knocked = Pair(24, 86, 46, 155),
        Stride = (Leg(-38, 82, -76, 146, 16), Leg(54, 78, 70, 153, -10)),
        Lunge = (Leg(-62, 72, -122, 124, 28), Leg(72, 58, 60, 138)),
        Kneeling = (Leg(-8, 84, -80, 86, 140), Leg(48, 84, -24, 86, 140)),
        Seated = (Leg(42, 16, 42, 124), Leg(104, 12, 106, 124)),
        Sprawled = (Leg(46, 10, 122, 8, -76), Leg(100, -22, 172, 4, -60)),
        Trailing = (Leg(-28, 84, -40, 152, 50), Leg(36, 84, 14, 150, 56));

    /// <summary>
    /// Turns add up from the hips to the head: Bow leans 28 and tilts 8, so its head turns 36
    /// degrees in all. Footing tells Rig what to measure the floor from, and a Spin other than 0
    /// also makes Rig centre the figure sideways. A repeated key would overwrite the earlier entry
    /// without an error.
    /// </summary>
    private static readonly Dictionary<Pose, Stance> All = new()
    {
        [Pose.Stand] = new(Down, Down, Straight),
        [Pose.Cheer] = new(Up, Up, Apart) { Tilt = -3 },
        [Pose.Hips] = new(OnHip, OnHip, Apart),
        [Pose.Gasp] = new(Cheek, Cheek, Knocked),
        [Pose.Shrug] = new(Out, Out, Straight) { Tilt = 7 },
        [Pose.Point] = new(OnHip, Arm(128, -142, 194, -158, Grip.Finger), Apart) { Sideways = true },
        [Pose.Wave] = new(Down, Arm(136, -160, 166, -232, Grip.Open), Straight) { Tilt = -5 },
        [Pose.Talk] = new(Down, Out, Straight) { Tilt = -3 },
        [Pose.Hold] = new(Down, Offer, Straight) { Sideways = true },
        [Pose.Carry] = new(Cradle, Cradle, Straight) { TwoHanded = true },
        [Pose.Lift] = new(Overhead, Overhead, Apart) { TwoHanded = true },
        [Pose.Reach] = new(Arm(104, -90, 138, -44), Arm(126, -196, 180, -256, Grip.Open), Stride)
        { Sideways = true, Lean = 7, Tilt = -14 },
        [Pose.Think] = new(Arm(80, -72, -14, -62), ToHead(84, -72, 46, 124, Grip.Fist), Straight) { Tilt = 6 },
        [Pose.Crossed] = new(Arm(82, -70, -26, -86, Grip.Fist), Arm(82, -78, -26, -104, Grip.Fist), Apart),
        [Pose.Pray] = new(Clasp, Clasp, Kneeling) { Sideways = true, TwoHanded = true, Tilt = 5 },
        [Pose.Kneel] = new(Lap, Down, Kneeling) { Sideways = true },
        [Pose.Propose] = new(Clasp, Offer, (Kneeling.Item1, Leg(104, 2, 106, 78))) { Sideways = true, Tilt = -6 },
        [Pose.Sit] = new(Arm(76, -76, 22, -32), Arm(84, -82, 96, -42), Seated)
        { Sideways = true, Footing = Footing.Seat },
        [Pose.Drive] = new(Across with { Grip = Grip.Fist }, Offer, Seated)
        { Sideways = true, TwoHanded = true, Footing = Footing.Seat },
        [Pose.SitGround] = new(Arm(92, -72, 112, -4), Arm(84, -90, 98, -58), Sprawled) { Sideways = true },
        [Pose.Beg] = new(Lap, Out, Sprawled) { Sideways = true, Tilt = -6 },
        [Pose.Lie] = new(Arm(54, -76, 6, -52), Down, Straight)
        { Spin = -83, Tilt = 8, Sideways = true, Footing = Footing.Back },
        [Pose.Walk] = new(Arm(98, -84, 116, -28), Arm(88, -80, 132, -42), Stride) { Sideways = true, Lean = 3 },
        [Pose.Run] = new(Arm(128, -110, 124, -50, Grip.Fist), Arm(108, -88, 160, -134, Grip.Fist),
            (Leg(-48, 76, -124, 62, 80), Leg(90, 50, 84, 132, -8)))
        { Sideways = true, Lean = 13, Tilt = -7 },
        [Pose.Sneak] = new(Arm(30, -76, -36, -104), Arm(112, -100, 154, -140),
            (Leg(-10, 76, -58, 134, 24), Leg(100, 20, 110, 96, 26)))
        { Sideways = true, Lean = 17, Tilt = -14 },
        [Pose.Shamble] = new(Across, Ahead, Stride) { Sideways = true, Lean = 5, Tilt = -14 },
        [Pose.Jump] = new(Up, Up, Pair(74, 62, 54, 130, 30)) { Footing = Footing.Air },
        [Pose.Fall] = new(Flail, Up, (Leg(-70, 66, -74, 138, -20), Leg(88, 42, 128, 102, -30)))
        { Spin = -28, Footing = Footing.Air },
        [Pose.Fly] = new(Down, Arm(112, -206, 146, -280, Grip.Fist), Trailing)
        { Spin = 52, Tilt = -32, Sideways = true, Footing = Footing.Air },
        [Pose.Swim] = new(Arm(126, -110, 138, -44), Arm(112, -206, 134, -284),
            (Leg(-46, 82, -82, 142, 70), Leg(44, 82, 40, 154, 56)))
        { Spin = 76, Tilt = -52, Sideways = true, Footing = Footing.Air },
        [Pose.Hang] = new(Overhead with { Grip = Grip.Fist }, Overhead with { Grip = Grip.Fist },
            Pair(34, 84, 26, 152, 36))
        { TwoHanded = true, Footing = Footing.Air },
        [Pose.Push] = new(Arm(-24, -112, -124, -140, Grip.Open), Arm(118, -150, 170, -192, Grip.Open), Lunge)
        { Sideways = true, TwoHanded = true, Lean = 20, Tilt = -12 },
        [Pose.Pull] = new(Arm(6, -78, -84, -56, Grip.Fist), Arm(104, -90, 156, -40, Grip.Fist),
            (Leg(-4, 78, -26, 146), Leg(80, 72, 128, 138, -26)))
        { Sideways = true, TwoHanded = true, Lean = -17, Tilt = 8 },
        [Pose.Punch] = new(Arm(84, -76, 24, -104, Grip.Fist), Arm(128, -146, 196, -164, Grip.Fist), Lunge)
        { Sideways = true, Lean = 8 },
        [Pose.Kick] = new(Arm(128, -130, 182, -100), Out, (Straight.Item1, Leg(98, 46, 170, 58, -62)))
        { Sideways = true, Lean = -12 },
        [Pose.Dance] = new(OnHip, Up with { Grip = Grip.Finger }, (Leg(-26, 84, -20, 155), Leg(90, 56, 62, 122, 36)))
        { Lean = -9, Tilt = -4 },
        [Pose.Shiver] = new(Arm(66, -70, -30, -112), Arm(66, -70, -30, -112), Knocked),
        [Pose.Facepalm] = new(Down, ToHead(112, -150, 56, 22, Grip.Open), Straight) { Tilt = 9 },
        [Pose.Weep] = new(ToHead(98, -112, 58, 42, Grip.Fist), ToHead(98, -112, 58, 42, Grip.Fist), Knocked),
        [Pose.Surrender] = new(Palm, Palm, Straight),
        [Pose.Flex] = new(Bicep, Bicep, Apart),
        [Pose.Salute] = new(Down, ToHead(168, -196, 118, -26), Straight),
        [Pose.Bow] = new(Arm(70, -72, -4, -74), Down, Straight) { Sideways = true, Lean = 28, Tilt = 8 },
        [Pose.Eat] = new(Lap, ToHead(116, -92, 88, 108, Grip.Fist), Straight),
        [Pose.Phone] = new(OnHip, ToHead(128, -116, 116, 70, Grip.Fist), Straight) { Tilt = 6 },
    };

    /// <summary>
    /// Throws KeyNotFoundException for a pose without an entry, so a new Pose member needs one in
    /// the table.
    /// </summary>
    public static Stance Of(Pose pose) => All[pose];

    private static ArmPose Arm(float elbowX, float elbowY, float x, float y, Grip grip = Grip.Loose) =>
        new(new(elbowX, elbowY), new(x, y), grip);

    /// <summary>
    /// Measures the wrist from the head's centre, while the elbow stays with the torso. The wrist
    /// then follows the head's size and Tilt and is not pushed clear of it, and Doll draws the arm
    /// over the face. Cheek's 90, 78 as a right arm on an upright average head comes out at 90,
    /// -193, since the centre is at -271.
    /// </summary>
    private static ArmPose ToHead(float elbowX, float elbowY, float x, float y, Grip grip = Grip.Loose) =>
        Arm(elbowX, elbowY, x, y, grip) with { AtHead = true };

    /// <summary>
    /// The foot angle turns the shoe clockwise about the ankle: Run's 80 points a toe that faced
    /// right almost straight down.
    /// </summary>
    private static LegPose Leg(float kneeX, float kneeY, float x, float y, float foot = 0) =>
        new(new(kneeX, kneeY), new(x, y), foot);

    /// <summary>
    /// Negates X and the foot angle for the left leg, which makes a mirror image in a front view:
    /// Jump's ankles are at -54 and 54, with feet at -30 and 30.
    /// </summary>
    private static (LegPose, LegPose) Pair(float kneeX, float kneeY, float x, float y, float foot = 0) =>
        (Leg(-kneeX, kneeY, -x, y, -foot), Leg(kneeX, kneeY, x, y, foot));
}
