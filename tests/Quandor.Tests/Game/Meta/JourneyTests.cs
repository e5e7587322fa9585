/*
 * Plays from a first launch to the next day's bonus under three sets of feature switches, using
 * the player's input and the run's helpers. One running balance is carried through the whole
 * journey and compared with the coins after each reward, while a handler on Stepped watches for
 * panels that overlap. The stages build on each other: the stored flags, the level number and the
 * coins checked late depend on everything played before.
 */
using Quandor.Engine;
using Quandor.Game.Core;
using Quandor.Game.Meta;
using Quandor.Playtest;

namespace Quandor.Tests.Game.Meta;

public sealed class JourneyTests
{
    [Theory]
    [InlineData]
    [InlineData("NewLevelFlow")]
    [InlineData("NewLevelFlow", "specialLevelNewFlow")]
    public void FromAFreshInstallToTheDailyBonusByInputAlone(params string[] switches)
    {
        var newFlow = switches.Contains("NewLevelFlow");
        var run = GameRun.Launch(Scenes.HostWith([.. switches, "BonusLevel"])).AwaitLevel();
        // Checked at every step of the first run. The wheel and the level-end panel are left out
        // of the count, so either may be up together with one other panel.
        run.Stepped += () => Assert.True(
            run.OpenPanels().Count(panel => panel is not SpinPanel and not LevelEndPanel) <= 1, "two panels are up");
        var balance = 100;
        // Adds the gain to the balance before comparing, so calls must follow the order of the
        // rewards. A gain of 0 checks that nothing was paid.
        void Expect(int gain) => Assert.Equal(balance += gain, run.Coins());
        void PlayTo(int order)
        {
            while (run.Game().orderNumber < order)
            {
                run.GoToNextLevel();
                run.WinLevel();
            }
        }

        run.WinLevel();
        PlayTo(6);
        run.AwaitPanel<SpinPanel>();
        Expect(0);
        Expect(run.SpinWheel());

        // The old flow passes the gift on its way; the new one has to go back for it.
        PlayTo(11);
        // By level 11 the old flow has paid 25 for the first gift. The new flow has paid nothing
        // yet, and collects the same 25 further down.
        Expect(newFlow ? 0 : 25);
        run.PressOnUntil("the first god", () => run.TopPanel() is GodPanel);
        Assert.True(run.AwaitPanel<GodPanel>().Exists() && run.Shows(run.Map().pieces[0].title));
        run.Player.Tap("continueButton");
        run.AwaitPanel<GiftBoxPanel>();
        run.WaitFor("the badge", () => run.Player.Sees("badge/open"));
        Assert.Equal((1, 1, 1), (run.Stored("God10"), run.Stored("Sandik10"), run.Stored("Rozet0")));
        if (newFlow)
        {
            // The map must be at rest before it is scrolled back to the gift.
            run.AwaitStillMap();
            run.Player.TurnWheel(-4);
            run.Wait(1);
            run.Player.Tap($"gift{run.Map().Rewards.FirstGift}");
            run.Player.Tap("collectButton");
            Expect(25);
        }

        PlayTo(16);
        Expect(newFlow ? 0 : 25);
        // In the new flow moving on leads straight into the bonus level. In the old one the play
        // panel is closed and the bonus is chosen on the map.
        if (newFlow)
        {
            run.GoToNextLevel();
        }
        else
        {
            run.PressOnUntil("the play panel", () => run.TopPanel() is PlayPanel);
            run.Player.Tap("closeButton");
            run.Player.Tap("bonus0");
            run.GoToNextLevel();
        }

        Assert.True(run.Game().isBonus);
        run.WinLevel();
        run.GoToNextLevel();
        // The bonus level is stored as done but does not move the player on: the order number is
        // still 16. The special level below leaves it alone too.
        Assert.Equal((1, 16, false), (run.Stored("bonusLevelDone0"), run.Game().orderNumber, run.Game().isBonus));

        run.ToBareMap().Player.Tap("mapSpecialButton");
        run.Player.Tap("special2");
        run.AwaitLevel();
        Assert.True(run.Game().isSpecial);
        run.WinLevel();
        run.GoToNextLevel();
        Assert.Equal((1, 16), (run.Stored("GunlukBolumKullanildi2"), run.Stored("BolumNo")));
        Expect(0);

        // Assigning to run as well lets Expect, which captured the variable, read the coins of the
        // restarted game. The balance carries over, and the daily bonus adds 20.
        using var nextDay = run = run.Restart(TimeSpan.FromDays(1)).AwaitLevel();
        Expect(0);
        run.GoToMap().AwaitPanel<BonusPanel>();
        run.Player.Tap("collectButton");
        Expect(20);
        Assert.True(run.Shows($"{balance}"));
        run.GoToNextLevel();
        Assert.Equal(16, run.Game().orderNumber);
    }
}
