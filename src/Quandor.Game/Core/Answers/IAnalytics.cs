namespace Quandor.Game.Core;

/// <summary>What the game flow tells the analytics and attribution services.</summary>
public interface IAnalytics
{
    void LevelStarted(int order);

    void LevelCompleted(int order);

    /// <summary>A step of the first-run questionnaire, or leaving it.</summary>
    void DesignEvent(string eventId);

    /// <summary>
    /// A milestone of a level, for attribution. Only those that its table names are sent, each once per installation.
    /// </summary>
    void SendAdjustEvent(EventType type, int levelNumber, string text);

    /// <summary>The first start of this installation.</summary>
    void FirstStart(string mark);

    /// <summary>Collection starts once the player's consent allows it.</summary>
    void EnableCollectionIfAllowed();
}
