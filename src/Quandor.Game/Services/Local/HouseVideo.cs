using Kestrix;

namespace Quandor.Game.Services.Local;

/// <summary>A full-screen ad with a countdown. It closes by itself at the end, and pays only if it gets there.</summary>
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
        World.Mixer.SetGroupVolume(AudioSource.DefaultGroup, 0, 0.2f);
        if (SoundManager.Instance.isGameSoundOn) jingle.Play();
    }

    public void Close()
    {
        Object.Destroy();
        World.Mixer.SetGroupVolume(AudioSource.DefaultGroup, 1, 0.2f);
        Report(AdStep.Hidden);
    }

    protected override void OnFrame()
    {
        played += GameTime.FrameSeconds;
        (countdown.Text, progress.Fill) = ($"{MathF.Ceiling(seconds - played)}", Math.Min(1, played / seconds));
        if (played < seconds) return;
        if (rewardNote.IsShown) Report(AdStep.RewardReceived);
        Close();
    }
}
