namespace Quandor.Game.Levels;

/// <summary>Brings an evidence card up over a dimmed scene, and takes it away again.</summary>
public sealed class EvidenceCard
{
    private const int AboveTheLevel = 5;

    private readonly SceneObject ui, dimmer;
    private readonly Button closer;
    private Job? movement;

    /// <param name="closer">The card itself, whose parent is the dimming image.</param>
    public EvidenceCard(SceneObject ui, Button closer)
    {
        (this.ui, this.closer, dimmer) = (ui, closer, closer.Object.Parent!);
        dimmer.CatchesPointer = false;
    }

    public bool IsMoving => movement is { IsRunning: true };

    // The card runs its own routines, so that it still opens and closes after whatever opened it has been hidden.
    public void Open(Clip? sound, Action opened) => movement = closer.Run(Opening(sound, opened));

    public void Close() => movement = closer.Run(Closing());

    private Routine Opening(Clip? sound, Action opened)
    {
        (ui.SortingOrder, dimmer.CatchesPointer) = (AboveTheLevel, true);
        SoundManager.Instance.PlayClick();
        if (sound is not null) SoundManager.Instance.PlayEffectSound(sound);
        closer.Get<Animator>().SetTrigger("Gorun");
        yield return dimmer.Get<FadeScript>().SlowlyShowImage();
        opened();
    }

    private Routine Closing()
    {
        dimmer.CatchesPointer = false;
        SoundManager.Instance.PlayClick();
        closer.Get<Animator>().SetTrigger("Kaybol");
        yield return dimmer.Get<FadeScript>().SlowlyHideImage();
        ui.SortingOrder = 0;
    }
}
