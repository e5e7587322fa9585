namespace Quandor.Game.Levels;

/// <summary>
/// Something that the player finds, fills or finishes. Its flag is set once, and only a level's reset clears it.
/// </summary>
public interface IEvidence
{
    bool IsFound { get; }
}
