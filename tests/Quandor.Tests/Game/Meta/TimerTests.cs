/*
 * Checks that the daily bonus and the weekly special countdown follow time that really passed, not
 * what the system clock claims. Restart and Kill carry the stored times into a new launch, and
 * Kill does so without telling the running game. CorrectedClock is the measure the tests compare
 * against.
 */
using Quandor.Engine;
using Quandor.Game.Core;
using Quandor.Game.Meta;
using Quandor.Playtest;

namespace Quandor.Tests.Game.Meta;

public sealed class TimerTests
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    [Fact]
    public void MovingTheSystemClockNeitherBringsABonusNorTurnsTimeBack()
    {
        var run = Scenes.HostWith().ResumeAt(3);
        var began = CorrectedClock.Instance.Now;
        // Setting UtcNow moves the date alone, unlike Advance, which lets time pass. The 200 hours
        // would cover both the day and the week if they were believed.
        run.Host.Clock.UtcNow += 200 * Hour;
        run.Wait(1);
        Assert.False(DailyBonusManager.Instance.bonusready);

        run = run.Kill(after: Hour);
        // Only the hour between the launches may show, with 0.01 hour, or 36 seconds, of slack for
        // launching. The false 200 hours must not reappear.
        Assert.InRange(CorrectedClock.Instance.Now - began, Hour, 1.01 * Hour);

        var lastSeen = CorrectedClock.Instance.Now;
        using var last = run.Restart(after: -500 * Hour).AwaitLevel();
        Assert.InRange(CorrectedClock.Instance.Now - lastSeen, TimeSpan.Zero, 0.01 * Hour);
    }

    [Fact]
    public void AKilledProcessRestartsNeitherTimer()
    {
        // No stretch is long enough alone: 20 + 5 = 25 hours passes the day, and 25 + 144 = 169
        // passes the week of 168. A timer that began again at each launch would miss both.
        var run = Scenes.HostWith().ResumeAt(3).Kill(after: 20 * Hour);
        Assert.False(DailyBonusManager.Instance.bonusready);
        run = run.Kill(after: 5 * Hour);
        Assert.True(DailyBonusManager.Instance.bonusready);
        Assert.Equal(2, run.Stored("SpecialHafta"));

        using var last = run.Kill(after: 144 * Hour);
        Assert.Equal(3, last.Stored("SpecialHafta"));
    }

    /// <summary>
    /// Text that is no number, a zero and two huge numbers must all load without an exception and
    /// leave both timers at their full length.
    /// </summary>
    [Theory]
    [InlineData("soon")]
    [InlineData("0")]
    [InlineData("9223372036854775807")]
    [InlineData("3155378975999999999")]
    public void ADamagedTimeTakesItsDefault(string stored)
    {
        using var run = Scenes.HostWith().ResumeAt(3, prefs =>
        {
            Array.ForEach(
                ["GunlukBonusZamanSayaci", "GunlukSpecialZamanSayaci", "ClockOffset", "ClockLastSeen"],
                key => prefs.SetString(key, stored));
            prefs.SetInt("SpecialHafta", 2);
        });

        Assert.InRange(SpecialLevelManager.Instance.specialTimer.Left, 167 * Hour, 168 * Hour);
        // 23 hours fall just short of the default day and one more completes it.
        run.Host.Clock.Advance(23 * Hour);
        Assert.False(DailyBonusManager.Instance.bonusready);
        run.Host.Clock.Advance(Hour);
        Assert.True(DailyBonusManager.Instance.bonusready);
    }
}
