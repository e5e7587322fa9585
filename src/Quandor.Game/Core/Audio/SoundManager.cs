/*
 * Holds the game's audio sources and decides, from two flags, whether a request is heard. Effects
 * and voices ask isGameSoundOn, music asks isGameMusicOn. Both flags are read from the stored
 * switches in OnCreate, and the toggles store them again. Paired sources, game and hereafter music
 * or heaven and hell, are exchanged through Replace, which stops one before it starts the other.
 */
namespace Quandor.Game.Core;

/// <summary>Plays every sound of the game, behind the player's two switches.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    private const string soundPrefs = "SoundPrefs", gameMusicPrefs = "MusicPrefs";

    public required Clip gameSound, hereAfterSound, winSound, failSound, litleWinSound, buttonExitSound,
        buttonClickSound, hintButtonClickSound;
    public required AudioSource buttonVoiceSource, gameMusicVoiceSource, hereAfterVoiceSource, effectVoiceSource,
        loopEffectVoiceSource;
    public required AudioSource godVoiceSource, heavenVoiceSource, hellVoiceSource;
    public bool isGameSoundOn, isGameMusicOn;

    /// <summary>
    /// Cuts off what the source is playing, and leaves the new volume set on it.
    /// </summary>
    public void PlaySound(AudioSource audiosource, Clip? audioclip, float audiovolume)
    {
        if (!CanPlay(audioclip)) return;
        audiosource.Stop();
        audiosource.Volume = audiovolume;
        audiosource.PlayOneShot(audioclip);
    }

    public void PlayClick() => PlaySound(buttonVoiceSource, buttonClickSound, 1);

    /// <summary>
    /// Unlike PlaySound, this neither stops the source nor changes its volume.
    /// </summary>
    public void PlayEffectSound(Clip? audioclip)
    {
        if (CanPlay(audioclip)) effectVoiceSource.PlayOneShot(audioclip);
    }

    public void PlayEffectLoopSound(Clip? audioclip)
    {
        // A loop already playing goes on, even when another clip is asked for; StopEffectLoopSound
        // must come first to change it.
        if (!CanPlay(audioclip) || loopEffectVoiceSource.IsPlaying) return;
        loopEffectVoiceSource.Clip = audioclip;
        loopEffectVoiceSource.Play();
    }

    public void StopEffectSound() => effectVoiceSource.Stop();

    public void StopEffectLoopSound() => loopEffectVoiceSource.Stop();

    public void PlayGodVoice(bool durum)
    {
        // Stopping works whatever the switch says; only starting depends on it.
        if (!durum) godVoiceSource.Stop();
        else if (isGameSoundOn && !godVoiceSource.IsPlaying) godVoiceSource.Play();
    }

    public void PlayHeavenMusic()
    {
        if (isGameSoundOn && !heavenVoiceSource.IsPlaying) Replace(hellVoiceSource, heavenVoiceSource);
    }

    public void PlayHellMusic()
    {
        if (isGameSoundOn && !hellVoiceSource.IsPlaying) Replace(heavenVoiceSource, hellVoiceSource);
    }

    public void StopHellHeavenSounds()
    {
        heavenVoiceSource.Stop();
        hellVoiceSource.Stop();
    }

    public void StopHereAfterSounds()
    {
        godVoiceSource.Stop();
        StopHellHeavenSounds();
    }

    public void PlayHereAfterMusic()
    {
        if (isGameMusicOn) Replace(gameMusicVoiceSource, hereAfterVoiceSource);
    }

    public void PlayGameMusic()
    {
        // Acts only as the way back from the hereafter music, so calling it during game music does
        // not restart the track.
        if (isGameMusicOn && hereAfterVoiceSource.IsPlaying) Replace(hereAfterVoiceSource, gameMusicVoiceSource);
    }

    /// <summary>Silences the music without storing that, as an audio ad needs.</summary>
    public void StopMusic()
    {
        // With the flag down, PlayHereAfterMusic and PlayGameMusic do nothing until
        // ReturnMusicToPrefState reads the stored switch again.
        isGameMusicOn = false;
        gameMusicVoiceSource.Stop();
        hereAfterVoiceSource.Stop();
    }

    public void ReturnMusicToPrefState()
    {
        isGameMusicOn = Prefs.GetSwitch(gameMusicPrefs);
        // Game music that is already playing is left alone; otherwise it starts and the hereafter
        // music stops.
        if (!isGameMusicOn) StopMusic();
        else if (!gameMusicVoiceSource.IsPlaying) Replace(hereAfterVoiceSource, gameMusicVoiceSource);
    }

    public void ToggleSound()
    {
        Prefs.SetSwitch(soundPrefs, isGameSoundOn = !isGameSoundOn);
        if (isGameSoundOn) return;
        effectVoiceSource.Pause();
        loopEffectVoiceSource.Pause();
    }

    public void ToggleMusic()
    {
        // Only the stored switch is changed here; the next call reads it back and sets the flag
        // and the sources to match.
        Prefs.SetSwitch(gameMusicPrefs, !isGameMusicOn);
        ReturnMusicToPrefState();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A second copy stops here, so that it neither takes over World.PlayEffect nor starts
        // music of its own.
        if (!IsInstance) return;
        World.PlayEffect = PlayEffectSound;
        (gameMusicVoiceSource.Clip, gameMusicVoiceSource.Loop) = (gameSound, true);
        (hereAfterVoiceSource.Clip, hereAfterVoiceSource.Loop) = (hereAfterSound, true);
        isGameSoundOn = Prefs.GetSwitch(soundPrefs);
        // Comes after the clips are set, since it may start the game music at once.
        ReturnMusicToPrefState();
    }

    private static void Replace(AudioSource silenced, AudioSource played)
    {
        silenced.Stop();
        played.Play();
    }

    /// <summary>
    /// Null is logged even while sound is off. A true result promises the compiler that the clip is
    /// not null.
    /// </summary>
    private bool CanPlay([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] Clip? clip)
    {
        if (clip is null) Log.Error("No Sound");
        return clip is not null && isGameSoundOn;
    }
}
