/*
 * Checks which sounds play after a settings switch, an audio advert and a judgement scene. The
 * tests act through buttons or the game's own calls and then read the audio sources of the current
 * SoundManager, with the stored ON or OFF as the rule for what may play.
 */
using Quandor.Game.Core;
using Quandor.Playtest;

namespace Quandor.Tests.Game.Core;

public sealed class SoundTests
{
    /// <summary>
    /// Fetched anew on each use, because a restart replaces the manager and a kept reference would
    /// point to the old one.
    /// </summary>
    private static SoundManager Sound => SoundManager.Instance;

    [Theory]
    [InlineData("voiceButton", "SoundPrefs")]
    [InlineData("musicButton", "MusicPrefs")]
    [InlineData("vibrationButton", "VibrationPrefs")]
    public void ASwitchSilencesOnlyItsOwnPartAndSurvivesARestart(string button, string key)
    {
        var run = GameRun.Launch().Playing();
        Assert.Equal("ON", run.World.Prefs.GetString(key));
        run.Player.Tap("settingsButton");
        run.Player.Tap(button);

        using var again = run.Restart().Playing();
        // The tap gives the button's source something to play, or it would be silent whatever the
        // switch says.
        again.Player.Tap("hintButton");
        Assert.Equal("OFF", again.World.Prefs.GetString(key));
        // Exactly one value is false: for MusicPrefs the result is true, false, true.
        Assert.Equal(
            (key != "SoundPrefs", key != "MusicPrefs", key != "VibrationPrefs"),
            (
                Sound.buttonVoiceSource.IsPlaying,
                Sound.gameMusicVoiceSource.IsPlaying,
                VibrationManager.Instance.isVibration));
    }

    [Theory]
    [InlineData("ON")]
    [InlineData("OFF")]
    public void AfterAnAudioAdvertTheStoredSwitchDecidesAboutTheMusic(string stored)
    {
        using var run = new HeadlessHost().ResumeAt(2, prefs => prefs.SetString("MusicPrefs", stored));
        run.Game().OnAudioMobStarted();
        // The advert silences the music in both cases, so the check after it shows whether the
        // stored switch was read again.
        Assert.False(Sound.gameMusicVoiceSource.IsPlaying);
        run.Game().OnAudioMobFinished();
        Assert.Equal(stored == "ON", Sound.gameMusicVoiceSource.IsPlaying);
    }

    [Fact]
    public void AJudgementsMusicAndLoopsEndWithIt()
    {
        using var run = LevelPlay.Open(11, new HeadlessHost()).Playing();
        Sound.PlayHellMusic();
        Sound.PlayHeavenMusic();
        Sound.PlayGodVoice(true);
        // Heaven's music was started after hell's, and only one loop of the two may be left.
        Assert.Equal(["hereAfterVoiceSource", "godVoiceSource", "heavenVoiceSource"], Loops());

        run.Game().LevelCompated();
        Assert.Equal(["gameMusicVoiceSource"], Loops());

        static IEnumerable<string> Loops() =>
            Sound.Object.GetAllInChildren<AudioSource>()
                .Where(source => source.Loop && source.IsPlaying)
                .Select(source => source.Object.Name);
    }
}
