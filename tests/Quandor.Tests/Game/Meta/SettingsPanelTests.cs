/*
 * Exercises the settings: choice of language, sound switches, sharing, when the panel may open,
 * and the reminder left by a pause. Most tests tap through the panels by button name and then
 * compare preferences or the simulated device with what should remain. Language is checked both as
 * the running game uses it and as it is stored, and a restart shows that the last choice lasts.
 */
using Quandor.Engine;
using Quandor.Game.Core;
using Quandor.Game.Meta;
using Quandor.Playtest;

namespace Quandor.Tests.Game.Meta;

public sealed class SettingsPanelTests
{
    /// <summary>
    /// A stored language outranks the system's. If the chosen code is not available the result is
    /// English: an unknown stored value gives "en" and does not fall back to the system's "de".
    /// </summary>
    [Theory]
    [InlineData("de", null, "de")]
    [InlineData("sv", null, "en")]
    [InlineData("de", "hi", "hi")]
    [InlineData("de", "../xx", "en")]
    public void TheLanguageIsTheStoredOneOrElseTheSystems(string system, string? stored, string expected)
    {
        var host = new HeadlessHost { Device = { Language = system } };
        using var run = host.ResumeAt(3, stored is null ? null : prefs => prefs.SetString("GameLanguage", stored));
        Assert.Equal(
            (expected, expected), (run.World.Localization.Language, run.World.Prefs.GetString("GameLanguage")));
    }

    [Fact]
    public void ButtonsAndTheListBothChooseALanguageThatIsKept()
    {
        // Pins the end of the list: after the first nineteen languages come exactly these two, in
        // this order.
        Assert.Equal(["ms", "hi"], Language.Available.Skip(19).Select(language => language.Code));
        var run = Scenes.HostWith().ResumeAt(3);
        foreach (var button in (string[])["settingsButton", "languageButton", "grid/ar"]) run.Player.Tap(button);
        Assert.Equal("ar", run.World.Localization.Language);

        // The second choice replaces "ar", so the restart must bring up "el". One press of
        // closeButton must still leave a panel open.
        foreach (var button in (string[])["languageList", "rows/Ελληνικά", "closeButton"]) run.Player.Tap(button);
        Assert.True(UiManager.Instance.somePanelOpen);

        using var next = run.Restart().AwaitLevel();
        Assert.Equal("el", next.World.Localization.Language);
    }

    [Fact]
    public void SwitchesAreStoredAndSharingPaysOnceEvenIfThePanelIsClosed()
    {
        using var run = Scenes.HostWith().ResumeAt(3);
        // The second press of shareButton and the early close both come before the wait for the
        // payment. A single reward of 50 on top of 100 gives the 150 expected.
        foreach (var button in (string[])["settingsButton", "musicButton", "shareButton", "shareButton", "closeButton"])
        {
            run.Player.Tap(button);
        }

        run.Wait(3);

        var prefs = run.World.Prefs;
        // The default "ON" lets a sound switch that was not written pass, so this shows that the
        // music button left sound alone.
        Assert.Equal(
            (150, "OFF", "ON"), (run.Coins(), prefs.GetString("MusicPrefs"), prefs.GetString("SoundPrefs", "ON")));
        Assert.Contains(AppInfo.Id, run.Host.Device.Clipboard);
        Assert.False(UiManager.Instance.somePanelOpen);
    }

    [Fact]
    public void SettingsStayShutBetweenAWinAndItsPanel()
    {
        using var run = Scenes.HostWith().ResumeAt(3);
        // Calling this without ShowLevelEnd holds the run in the gap after the win, before the
        // level-end panel exists.
        run.Game().LevelCompated();
        run.Player.Tap("settingsButton");
        Assert.Empty(run.OpenPanels());
    }

    [Theory]
    [InlineData(-2, 1)]
    [InlineData(7.5, 0)]
    public void OnlyAFirstPauseInDaytimeLeavesAReminder(double hoursAfterNoon, int reminders)
    {
        using var run = new HeadlessHost { Clock = { LocalOffset = TimeSpan.FromHours(hoursAfterNoon) } }.ResumeAt(3);
        // The second pause happens at offset zero, a permitted hour. It must add nothing, whether
        // the first pause left a reminder (offset -2) or came too late in the day (offset 7.5).
        for (var i = 0; i < 2; i++)
        {
            run.World.Pause();
            run.World.Resume();
            run.Host.Clock.LocalOffset = TimeSpan.Zero;
        }

        Assert.Equal(
            reminders, run.Host.Device.Notifications.Count(reminder => reminder.Delay == TimeSpan.FromHours(1)));
    }
}
