namespace Quandor.Game.Services;

/// <summary>How every reward is asked for.</summary>
public static class RewardedVideo
{
    /// <summary>Plays a video and reports once whether it was watched, unless the asker is gone by then.</summary>
    /// <returns>False when there is no video to play, and so will be no report.</returns>
    public static bool Ask(Behaviour asker, Action<bool> report)
    {
        if (!CheatEngine.Instance.ads_activated)
        {
            report(true);
            return true;
        }

        if (!InternetManager.IsHaveInternectConnection())
        {
            InternetManager.Instance.ShowInternetPanel();
            return false;
        }

        var gate = ApplovinMax.Instance;
        if (!gate.IsRewardedReady()) return false;

        // One video pays one reward, so an earlier request that is still unanswered lapses.
        var request = asker.World.Shared<Request>();
        if (request.listener is { } earlier) gate.RewardedStatus.Remove(earlier);
        gate.RewardedStatus.Add(request.listener = Heard);
        gate.ShowRewarded();
        return true;

        void Heard(bool state)
        {
            gate.RewardedStatus.Remove(Heard);
            if (asker.Exists()) report(state);
        }
    }

    private sealed class Request
    {
        public Action<bool>? listener;
    }
}
