/*
 * Launches the game under different regions and settings and shoots what its services put on the
 * screen. The consent and SDK pop-ups depend on how the game starts, so each of those cases has
 * its own launch. The ads share one run under the documented example settings, where each ad is
 * dismissed before the next is called up. Both local functions shoot through Shoot, which waits
 * first.
 */
using Kestrix;

namespace Quandor.Playtest;

/// <summary>The consent forms, every kind of ad, the SDK's pop-ups and its console.</summary>
public sealed class ServicesTour : IScreenTour
{
    public void Visit(Func<HeadlessHost> newHost, Action<string, GameRun> shoot)
    {
        using (var run = GameRun.Launch(newHost().In("FR")))
        {
            Shoot("consent", run);
            run.Player.Tap("settingsButton");
            Shoot("consent-choices", run);
        }

        ShootLaunch("consent-provider", "FR", """{ "remote": { "GdprType": 2 } }""");
        ShootLaunch("sdk-update", "US", """{ "remote": { "KXVersionToBeUpdated": "99" } }""");
        ShootLaunch("sdk-offline", "US",
            """{ "remote": { "KXNoInternetPopup": 1 }, "KXMainSettings": { "ProbeUrl": "http://localhost/" } }""");

        using var ads = GameRun.Launch(newHost().WithSettings(ServiceSettings.Example)).Playing();
        Shoot("ad-banner-audio", ads);
        ads.Player.Tap("consoleButton");
        ads.Player.Tap("nextButton");
        Shoot("console", ads);
        ads.Player.Tap("consoleButton");
        KXMediation.ShowMrec();
        Shoot("ad-mrec", ads);
        KXMediation.HideMrec();
        // Kept before the loop, which replaces the controller's own list on each pass.
        var promotions = CrosspromoLocalController.Instance.promotions;
        foreach (var promotion in promotions)
        {
            // With a single promotion to choose from, the rewarded ad must show this one, and the
            // shot can take its clip's name.
            CrosspromoLocalController.Instance.promotions = [promotion];
            KXMediation.ShowRewarded();
            Shoot($"ad-video-{promotion.clip.Name}", ads);
            ads.WatchVideo();
            ads.Wait(1);
        }

        ads.Game().SettingsToMapProcess();
        Shoot("ad-crosspromo", ads);

        void Shoot(string name, GameRun run)
        {
            run.Wait(1.5f);
            shoot(name, run);
        }

        void ShootLaunch(string name, string region, string settings)
        {
            using var run = GameRun.Launch(newHost().In(region).WithSettings(settings));
            Shoot(name, run);
        }
    }
}
