namespace Quandor.Game.Core;

public enum LevelKind { Normal, Special, Bonus }

/// <summary>
/// The level in play, as the game manager loaded it. It stays the same while the progress moves on under it.
/// </summary>
/// <param name="Number">The level number, which names its template.</param>
/// <param name="Order">Its place in the level order. A bonus level has none of its own, and keeps that of the level
/// before it.</param>
/// <param name="Shown">The number in its title: the place in the order, the special day or the bonus slot, counted from
/// 1.</param>
/// <param name="Day">The special level's day, counted from 0.</param>
/// <param name="HereAfter">A judgement of souls.</param>
/// <param name="Tutorial">The first judgement of its kind, or a level that teaches its own gesture.</param>
public sealed record LevelInPlay(
    int Number, int Order, int Shown, LevelKind Kind, int Day, bool HereAfter, bool Tutorial)
{
    public static readonly LevelInPlay None = new(0, 0, 1, LevelKind.Normal, 0, false, false);
}

/// <summary>
/// The root behaviour of a level's template, which is handed the record of the level before it is created.
/// </summary>
public interface ILevelRoot
{
    LevelInPlay Level { set; }
}
