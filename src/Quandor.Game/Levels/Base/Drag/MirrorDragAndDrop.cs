namespace Quandor.Game.Levels;

/// <summary>
/// A mirror. Held against something, it shows the reflection of the same name, which counts as found.
/// </summary>
public sealed class MirrorDragAndDrop : Draggable
{
    public bool changeScale;
    public float scale = 2;
    public Clip? sound;

    /// <summary>Each carries a <see cref="Proof"/>.</summary>
    public List<SceneObject> reflections = [];

    protected override void Grabbed()
    {
        if (changeScale) Object.LocalScale *= scale;
    }

    protected override void Released()
    {
        if (changeScale) Object.LocalScale /= scale;
        SendHome();
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Channel != ContactChannel.ThreeD) return;
        foreach (var reflection in reflections)
        {
            reflection.SetActive(reflection.Name == other.Object.Name);
            if (!reflection.IsShown) continue;
            Play(sound);
            reflection.Get<Proof>().evidenceOpened = true;
        }
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.Channel == ContactChannel.ThreeD) Hide(reflections);
    }
}
