/*
 * Loads the publisher's list of promotions and plays a random entry from it. LoadVideoUrls has to
 * succeed before PlayVideo has anything to choose from. PlayVideo takes a clip name from the cache
 * or downloads it, then looks it up among the promotions of CrosspromoLocalController; a match
 * plays in the thumbnail, and anything else is reported as completed without success.
 */
using System.Text.Json.Nodes;

namespace Kestrix;

/// <summary>
/// Plays promotions that the publisher lists. A downloaded "video" is the name of a shipped clip: a server never gets
/// to send a template.
/// </summary>
public sealed class CrosspromoRemoteController : KXSingleton<CrosspromoRemoteController>
{
    private List<JsonObject> videos = [];

    public void LoadVideoUrls(Action<bool> callback)
    {
        if (KXAPIHelpers.UrlOf("/v1/crosspromo/", "?os=android") is not { } url)
        {
            callback(false);
            return;
        }

        this.Fetch(KXAPIHelpers.SignedRequest(url, World.Host.Device.Id), response =>
        {
            var listed = response.IsSuccess ? JsonText.TryParse(response.Text, out _) as JsonArray : null;
            // Entries whose video_url is not a web link are dropped here, so PlayVideo need not
            // check the url again. A failed load also replaces the earlier list with an empty one.
            videos = listed?.OfType<JsonObject>().Where(video => Links.AsWeb(video.Text("video_url")) is not null)
                .ToList() ?? [];
            Log.Info(listed is null ? "[Remote Config] Fetch KO" : "[Remote Config] Fetch OK");
            Log.Info(listed is null
                ? response.Error ?? "Malformed response" : $"[Cross Promo Response] :{response.Text}");
            // An empty array still counts as success; false means that the request failed or the
            // response was no array.
            callback(listed is not null);
        });
    }

    public void PlayVideo(CrosspromoThumbnail thumbnail)
    {
        if (videos.Count == 0)
        {
            Log.Info("NOTHING to play");
            return;
        }

        var (video, cache) = (Chance.Pick(videos), new VideoCache(World.Host.Data));
        var url = video.Text("video_url");
        Log.Info("Check Video Caching ..");
        if (cache.Read(url) is { } cached)
        {
            Log.Info("Video Cached");
            Log.Info($"Url : {url}");
            Play(cached);
            return;
        }

        Log.Info("Video Not Cached");
        Log.Info("Starting Video Download");
        this.Fetch(new WebRequest(url), response =>
        {
            // Only a successful download is stored, so after a failure the url is requested again
            // the next time it is picked.
            if (response.IsSuccess) cache.Store(url, response.Text);
            else Log.Warning($"The video could not be downloaded: {response.Error}");
            Play(response.IsSuccess ? response.Text : "");
        });

        void Play(string content)
        {
            // The downloaded text is trimmed before the comparison, so a line break at its end
            // does no harm, but upper and lower case have to agree.
            var promotions = CrosspromoLocalController.Instance.promotions;
            if (promotions.Find(shipped => shipped.clip.Name == content.Trim()) is { } known)
                thumbnail.Play(known.clip, video.Text("title"),
                    () => World.Host.Device.OpenLink(video.Text("promoted_url")));
            else
                KXCrosspromoManager.Instance.Completed(false);
        }
    }
}
