using Kestrix;

namespace Quandor.Game.Services.Local;

/// <summary>An audio ad's badge, with a skip button after a while. Hiding it pauses the ad.</summary>
public sealed class HouseJingle : Behaviour
{
    public required AudioSource jingle;
    public required SceneObject logo, skipAd;
    public required Label countdown;
    public float seconds = 10, skipAfter = 5;

    private Action<bool>? ended;
    private float played;

    public void Begin(AudioAd ad, Action<bool> onEnd)
    {
        (ended, skipAfter) = (onEnd, ad.SkipAfter ?? skipAfter);
        logo.SetActive(ad.UseImage);
    }

    public void Skip() => End(heard: false);

    protected override void OnEnable()
    {
        if (SoundManager.Instance.isGameSoundOn) jingle.Play();
    }

    protected override void OnDisable() => jingle.Stop();

    protected override void OnFrame()
    {
        // A video stops the game, and this ad waits with it.
        if (Time.Scale == 0) jingle.Pause();
        else jingle.Resume();
        played += Time.Delta;
        countdown.Text = $"{MathF.Ceiling(skipAfter - played)}";
        countdown.Object.SetActive(played < skipAfter);
        skipAd.SetActive(played >= skipAfter);
        if (played >= seconds) End(heard: true);
    }

    private void End(bool heard)
    {
        Object.Destroy();
        ended?.Invoke(heard);
    }
}
