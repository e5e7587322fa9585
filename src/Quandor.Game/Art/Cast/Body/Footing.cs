namespace Quandor.Game.Art;

/// <summary>What bears a pose's weight, which decides where the origin is.</summary>
internal enum Footing
{
    Floor, Seat, Back, Air,
}
