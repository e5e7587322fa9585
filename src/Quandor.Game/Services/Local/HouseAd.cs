/*
 * Fills an ad panel with a randomly picked promotion and passes the player's click to whoever
 * began the ad.
 */
using Kestrix;

namespace Quandor.Game.Services.Local;

/// <summary>An ad for one of the publisher's other games.</summary>
public class HouseAd : Behaviour
{
    public required SceneObject video;
    public required Label title;

    /// <summary>
    /// Does nothing until Begin replaces it, so a click that comes earlier is dropped.
    /// </summary>
    protected Action<AdStep> Report { get; private set; } = _ => { };

    public virtual void Begin(bool rewarded, Action<AdStep> report)
    {
        var promotion = Chance.Pick(CrosspromoLocalController.Instance.promotions);
        promotion.clip.Instantiate(video);
        (title.Text, Report) = (promotion.title, report);
    }

    public void Clicked() => Report(AdStep.Clicked);
}
