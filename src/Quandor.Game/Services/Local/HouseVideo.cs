/*
 * Adds a countdown to the house ad. Begin stops game time and mutes the default audio group,
 * OnFrame counts up to the end, and Close removes the panel, restarts the game and reports Hidden.
 */
using Kestrix;

namespace Quandor.Game.Services.Local;

/// <summary>
/// A full-screen ad with a countdown, under which the game stands still. It closes by itself at the end, and pays only
/// then.
/// </summary>
public sealed class HouseVideo : HouseAd
{
    public required Label countdown;
    public required Image progress;
    public required SceneObject rewardNote;
    public required AudioSource jingle;
    public float seconds = 5;

    private float played;

    public override void Begin(bool rewarded, Action<AdStep> report)
    {
        base.Begin(rewarded, report);
        rewardNote.SetActive(rewarded);
        // Time.Scale is about to become 0, and animators that followed it would freeze with the
        // game.
        foreach (var animator in Object.GetAllInChildren<Animator>()) animator.Unscaled = true;
        SetGameRunning(false);
        if (SoundManager.Instance.isGameSoundOn) jingle.Play();
    }

    public void Close()
    {
        Object.Destroy();
        // Another video that is still open keeps the game stopped, which relies on Find passing
        // over the object destroyed just above.
        SetGameRunning(World.Find<HouseVideo>() is null);
        Report(AdStep.Hidden);
    }

    protected override void OnFrame()
    {
        played += GameTime.FrameSeconds;
        (countdown.Text, progress.Fill) = ($"{MathF.Ceiling(seconds - played)}", Math.Min(1, played / seconds));
        if (played < seconds) return;
        // The note's visibility doubles as the record of whether Begin was told of a reward. The
        // reward is reported before Hidden.
        if (rewardNote.IsShown) Report(AdStep.RewardReceived);
        Close();
    }

    private void SetGameRunning(bool running)
    {
        Time.Scale = running ? 1 : 0;
        World.Mixer.SetGroupMuted(AudioSource.DefaultGroup, !running, 0.2f);
    }
}
