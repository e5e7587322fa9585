/*
 * Visit shoots the panels behind a level's buttons, then the level-end panel, then those in
 * OverTheMap, a table that pairs the name of a shot with the call that opens its panel. Each entry
 * of the table gets a new host and a run of its own, disposed before the next pass, so no panel
 * lies under the next one. The other two methods each keep a single run and go through several
 * shots in it.
 */
using Quandor.Game.Core;
using Quandor.Game.Meta;

namespace Quandor.Playtest;

/// <summary>Every menu panel.</summary>
public sealed class PanelTour : IScreenTour
{
    /// <summary>
    /// Each call takes the UiManager as an argument, because the table is built once while the
    /// instance is read anew for each run. The spread adds god-1 to god-5, which pass 10, 20, 30,
    /// 40 and 50 to ShowGod.
    /// </summary>
    private static readonly (string Name, Action<UiManager> Open)[] OverTheMap =
    [
        ("play", ui => ui.ShowPlayLevel(auto: true, isBonus: false)),
        ("play-bonus", ui => ui.ShowPlayLevel(auto: false, isBonus: true)),
        ("gift", ui => ui.ShowGift(12, clickStatus: false)),
        ("box", ui => ui.ShowGiftBox(1, clickStatus: false)),
        ("first-box", ui => ui.ShowGiftBox(0, clickStatus: false)),
        .. Enumerable.Range(1, 5).Select(god => ($"god-{god}", (Action<UiManager>)(ui => ui.ShowGod(god * 10)))),
        ("badges", ui => ui.ShowBadges()),
        ("daily-bonus", ui => ui.ShowDailyBonus()),
        ("wheel", ui => ui.ShowSpin()),
        ("special-levels", ui => ui.ShowSpecialLevels()),
        ("rate", ui => ui.ShowRateUs()),
        ("update", ui => ui.ShowUpdate()),
    ];

    public void Visit(Func<HeadlessHost> newHost, Action<string, GameRun> shoot)
    {
        VisitSettings(newHost(), shoot);
        VisitLevelEnd(newHost(), shoot);
        foreach (var (name, open) in OverTheMap)
        {
            using var run = newHost().ResumeAt(10, prefs =>
            {
                Array.ForEach(["Rozet0", "Rozet1", "Rozet2", "GunlukBolumKullanildi1", "SpecialGun"],
                    key => prefs.SetInt(key, 1));
                prefs.SetInt("Gun", 2);
            });
            run.ToBareMap();
            open(UiManager.Instance);
            run.Wait(2.7f);
            shoot($"panel-{name}", run);
        }
    }

    private static void VisitLevelEnd(HeadlessHost host, Action<string, GameRun> shoot)
    {
        using var run = host.ResumeAt(8);
        run.Game().LevelCompated();
        UiManager.Instance.ShowLevelEnd(run.Game().LocalizedLevelEndMessage(heaven: false, hell: false));
        run.Wait(2);
        foreach (var angelLevel in (int[])[0, 4, 9])
        {
            // The panel stays up while its wings are set up anew; names count from one, so 0, 4
            // and 9 end in 1, 5 and 10.
            run.World.Find<Wings>()!.Setup(angelLevel);
            run.Step();
            shoot($"panel-level-end-{angelLevel + 1}", run);
        }
    }

    private static void VisitSettings(HeadlessHost host, Action<string, GameRun> shoot)
    {
        using var run = host.ResumeAt(3);
        foreach (var name in (string[])["settings", "language", "otherGames", "privacy", "terms"])
        {
            run.Player.Tap($"{name}Button");
            run.Wait(0.5f);
            shoot($"panel-{name}", run);
            // The settings panel is left open because the later buttons are tapped from there;
            // closing each of the others leads back to it.
            if (name != "settings") run.Player.Tap("closeButton");
        }
    }
}
