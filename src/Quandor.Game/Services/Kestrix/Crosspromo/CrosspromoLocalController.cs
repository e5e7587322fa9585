/*
 * Picks a shipped promotion at random, plays it in the given thumbnail and handles the tap. A tap
 * is sent to analytics, opens the store page and, once the advertising id is there, is reported to
 * the configured click host. CrosspromoRemoteController uses the same list to find a clip by its
 * name.
 */
using System.Text.Json.Nodes;
using Quandor.Game.Services;

namespace Kestrix;

/// <summary>Plays the promotions that ship with the game.</summary>
public sealed class CrosspromoLocalController : KXSingleton<CrosspromoLocalController>
{
    public List<Promotion> promotions = [];

    public void PlayVideo(CrosspromoThumbnail thumbnail)
    {
        if (promotions.Count == 0)
        {
            Log.Info("NOTHING to play");
            return;
        }

        FetchNameOfCreative();
        var index = Chance.Range(0, promotions.Count);
        // If the pick is this game itself, an offset from 1 to Count - 1 leads to a different
        // entry, wrapping at the end. With four promotions, index 3 and offset 2 give (3 + 2) % 4
        // = 1.
        if (promotions[index].promotedUrl == World.Host.Device.AppId)
            index = (index + Chance.Range(1, promotions.Count)) % promotions.Count;
        var promotion = promotions[index];
        KXAnalytics.NewDesignEvent("CrosspromoPlay", new Fields { ["name"] = promotion.clip.Name });
        thumbnail.Play(promotion.clip, promotion.title, () => Redirect(promotion));
    }

    /// <summary>The publisher's suggestion is only logged: the choice stays random.</summary>
    private void FetchNameOfCreative()
    {
        if (KXAPIHelpers.UrlOf("/v1/crosspromo/ml/") is not { } url) return;
        Log.Info($"_remoteConfigApi : {url}");
        this.Fetch(KXAPIHelpers.SignedRequest(url), response =>
        {
            // A failed request and malformed text both give null, so both are logged as KO.
            var name = response.IsSuccess ? JsonText.TryParse(response.Text, out _) : null;
            Log.Info(name is null ? "[Remote Config] Fetch KO" : "[Remote Config] Fetch OK");
            if (name is JsonValue) Log.Info($"{name}");
        });
    }

    private void Redirect(Promotion promotion)
    {
        KXAnalytics.NewDesignEvent("crossPromo", new Fields { ["click"] = $"click:{promotion.promotedUrl}" });
        Log.Info($"!!! crospromo tap an redirect to : {promotion.promotedUrl}");
        // The click report waits for the id, but opening the store page does not wait for the
        // report.
        OutsideServices.Current.Attribution.GetAdvertisingId(id => ReportClick(promotion, id));
        Web.OpenStorePage(promotion.promotedUrl);
    }

    // The link holds the tracker token and the advertising id, so it stays out of the log.
    private void ReportClick(Promotion promotion, string advertisingId)
    {
        KXAnalytics.NewDesignEvent("CrosspromoPlayClick", new Fields { ["name"] = promotion.clip.Name });
        var host = KXMainSettings.settings.ClickHost.TrimEnd('/');
        // An empty host switches off the report to the tracker, while the analytics event above is
        // sent all the same.
        if (host == "") return;
        Func<string, string> escaped = Uri.EscapeDataString;
        // Each inserted value is escaped, since an "&" in a title would otherwise start a new
        // parameter. Titles also lose their spaces: "Tile Town" is sent as "TileTown".
        var link = $"{host}/{escaped(promotion.tracker)}?campaign={escaped(AppInfo.Name)}"
            + $"&adgroup={escaped(promotion.title.Replace(" ", ""))}"
            + $"&creative={escaped(promotion.clip.Name)}&idfa=&idfv=&gps_adid={escaped(advertisingId)}&s2s=1";
        _ = World.Host.Network.Send(new WebRequest(link));
    }
}
