/*
 * Names the haircut that Characters puts in a Look's Hair, baldness included.
 */
namespace Quandor.Game.Art;

/// <summary>A haircut.</summary>
public enum HairStyle
{
    Short, Spiky, Quiff, Parted, Buzz, Messy, Curly, Afro, Mohawk, Balding, Bald, Tuft, Long, Wavy, Bob, Bun, Ponytail,
    Pigtails, Braids, Perm,
}
