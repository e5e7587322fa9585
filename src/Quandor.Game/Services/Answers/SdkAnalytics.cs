/*
 * Turns the game flow's calls into publisher analytics events, and hands milestones and
 * first-start marks to the AdjustEvents and FirebaseEvents singletons.
 */
using Kestrix;

namespace Quandor.Game.Services;

/// <summary>The game flow's events, sent through the publisher's analytics and the game's own event senders.</summary>
internal sealed class SdkAnalytics : IAnalytics
{
    /// <summary>
    /// The -1 equals KXAnalytics.NO_SCORE, so the analytics modules leave the score out; order 7
    /// travels as the single part "7".
    /// </summary>
    public void LevelStarted(int order) => KXAnalytics.NewProgressionEvent(LevelStatus.Start, $"{order}", -1);

    public void LevelCompleted(int order) => KXAnalytics.NewProgressionEvent(LevelStatus.Complete, $"{order}", -1);

    public void DesignEvent(string eventId) => KXAnalytics.NewDesignEvent(eventId, 0);

    public void SendAdjustEvent(EventType type, int levelNumber, string text) =>
        AdjustEvents.Instance.SendAdjustEvent(type, levelNumber, text);

    public void FirstStart(string mark)
    {
        AdjustEvents.Instance.SplashScreenLoaded();
        FirebaseEvents.Instance.FirebaseTrackEvent(mark);
    }

    public void EnableCollectionIfAllowed() => KXAnalytics.EnableCollectionIfAllowed();
}
