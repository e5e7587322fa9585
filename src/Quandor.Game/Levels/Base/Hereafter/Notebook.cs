namespace Quandor.Game.Levels;

/// <summary>The book of deeds.</summary>
public sealed class Notebook : LevelBehaviour
{
    public required Animator pencil, notebook, dustCloud;
    public required SceneObject cloudTop;
    public required AudioSource soundSource;
    public required Clip writing, closing;

    /// <summary>It is already written, and waits to be closed.</summary>
    public bool closingScene;

    private bool closed;

    /// <summary>
    /// Brings the book to the middle and writes the deed. Despite the name, it stays open to be read.
    /// </summary>
    public Routine WiteAndClose()
    {
        Trigger(Object, "Ortala");
        yield return Wait(0.5f);
        Hide(cloudTop);
        Run(Write());
    }

    /// <summary>It closes once, however many souls are grabbed.</summary>
    public void Close()
    {
        if (!closed) After(0.1f, NotebookClose);
        closed = true;
    }

    public void NotebookClose()
    {
        soundManager.PlaySound(soundSource, closing, 1);
        Trigger(notebook, "Kaybol");
        Trigger(pencil, "Kaybol");
        After(0.08f, DustCloud);
    }

    public void DustCloud() => Trigger(dustCloud, "Kaybol");

    protected override void OnCreate()
    {
        if (!closingScene) return;
        Trigger(Object, "Nefes");
        Trigger(pencil, "Yazili");
    }

    private Routine Write()
    {
        yield return Wait(0.1f);
        Trigger(pencil, "Yaz");
        soundManager.PlaySound(soundSource, writing, 1);
    }
}
