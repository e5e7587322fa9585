namespace Quandor.Game.Art;

/// <summary>How a figure holds itself. Poses with a direction face right.</summary>
public enum Pose
{
    Stand, Cheer, Hips, Gasp, Shrug, Point, Wave, Hold, Carry, Lift, Reach, Think, Crossed, Pray, Kneel, Sit, SitGround,
    Lie, Walk, Run, Fall, Fly, Swim, Push, Kick, Dance, Hang, Shiver, Facepalm, Surrender, Jump, Flex, Pull, Sneak,
    Drive, Propose, Beg, Weep, Talk, Punch, Salute, Bow, Eat, Phone, Shamble,
}
