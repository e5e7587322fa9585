namespace Quandor.Game.Levels;

/// <summary>Brings an evidence card up over a dimmed scene, and takes it away again.</summary>
/// <param name="closer">The card itself, whose parent is the dimming image.</param>
public sealed class EvidenceCard(SceneObject ui, Button closer) : HeldUpCard(ui, closer)
{
    private Job? movement;

    public bool IsMoving => movement is { IsRunning: true };

    // The card runs its own routines, so that it still opens and closes after whatever opened it has been hidden.
    public void Open(Clip? sound, Action opened) => movement = Card.Run(Opening(sound, opened));

    public void Close() => movement = Card.Run(Closing());

    private Routine Opening(Clip? sound, Action opened)
    {
        BringUp();
        if (sound is not null) SoundManager.Instance.PlayEffectSound(sound);
        yield return FadeUp();
        opened();
    }

    private Routine Closing()
    {
        Backing.CatchesPointer = false;
        SoundManager.Instance.PlayClick();
        yield return TakeDown();
        PutInterfaceBack();
    }
}
