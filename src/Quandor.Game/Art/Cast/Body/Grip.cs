namespace Quandor.Game.Art;

/// <summary>The shape a hand makes.</summary>
internal enum Grip
{
    Loose, Open, Fist, Finger,
}
