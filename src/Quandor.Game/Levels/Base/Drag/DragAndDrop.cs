namespace Quandor.Game.Levels;

/// <summary>
/// Something to carry to its <see cref="nest"/>. Dropped anywhere else, it goes home; without a nest, it stays.
/// </summary>
public sealed class DragAndDrop : Draggable
{
    /// <summary>A tutorial level, whose hand goes when the drag starts.</summary>
    public BaseLevel? level;

    /// <summary>Its target, with a <see cref="Nest"/> or a <see cref="ProofOpenNest"/>.</summary>
    public SceneObject? nest;

    /// <summary>Decoys that take it too.</summary>
    public SceneObject? nest1, nest2;

    /// <summary>It counts its contacts with its target.</summary>
    public bool sourceObj;

    public bool stickOnCollision, returnOnCollision = true, hideOnCollision, hideOnSettle;
    public bool changeScale, changeGraphic, changeAnimation;
    public float scale = 2;

    /// <summary>Its picture at rest, while held and after settling.</summary>
    public SceneObject? defaultGraphic, onHoldGraphic, letGoGraphic;

    /// <summary>Shown once it has settled; the first is lifted above the scene too.</summary>
    public SceneObject? onLetGoGraphic, show;

    public Animator? dragAnimation;

    private bool enlarged;

    /// <summary>The one that is being dragged right now.</summary>
    public static DragAndDrop? draggedIn =>
        World.Current.Shared<Hand>().Held is { isCaught: true } held && held.Exists() ? held : null;

    /// <summary>Settles for good: it goes on ignoring the pointer.</summary>
    public void InNest()
    {
        isCaught = false;
        if (nest?.TryGet<Nest>() is not null) nest.Hide();
        Finished();
        ShowGraphic(letGoGraphic);
        if (changeGraphic && onLetGoGraphic is not null)
        {
            Lift(onLetGoGraphic, layer);
            onLetGoGraphic.Show();
        }

        Show(show);
    }

    /// <summary>Settles on a decoy, from which it can be dragged again.</summary>
    public void InFakeNest()
    {
        (isCaught, Object.CatchesPointer) = (false, true);
        nest?.TryGet<DropTarget>()?.Hide();
        Finished();
    }

    public void Finished()
    {
        LetGo(effect);
        if (hideOnSettle) Object.Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowGraphic(defaultGraphic);
    }

    protected override void Grabbed()
    {
        World.Shared<Hand>().Held = this;
        Hide(level?.hand);
        Show(nest);
        nest?.TryGet<DropTarget>()?.Show();
        ShowGraphic(onHoldGraphic);
        if (changeAnimation) Trigger(dragAnimation, "Surukle");
        Enlarge(true);
    }

    protected override void Released()
    {
        if (nest is null) return;
        var target = nest.TryGet<DropTarget>();
        target?.Hide();
        if (target is { inNest: false }) nest.Hide();
        SendHome();
        Show(shadow);
        Enlarge(false);
        ShowGraphic(defaultGraphic);
        if (changeAnimation) Trigger(dragAnimation, "Birak");
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Channel != ContactChannel.ThreeD) return;
        if (nest is null)
        {
            Log.Info(other.Object.Name);
            return;
        }

        if (sourceObj && other.Object.TryGet<Nest>() is not null) nest.Get<Nest>().Contact(stickOnCollision);
        else if (sourceObj && other.Object.TryGet<ProofOpenNest>() is not null)
            nest.Get<ProofOpenNest>().UstuneGeldi(stickOnCollision);
        if (returnOnCollision && draggedIn is not null) SendHome();
        if (hideOnCollision && draggedIn is { } held)
        {
            LetGo(held.effect);
            held.Object.Hide();
        }
    }

    private void Enlarge(bool wanted)
    {
        if (changeScale && wanted != enlarged) Object.LocalScale *= wanted ? scale : 1 / scale;
        enlarged = wanted;
    }

    private void ShowGraphic(SceneObject? graphic)
    {
        if (!changeGraphic) return;
        foreach (var each in (SceneObject?[])[defaultGraphic, onHoldGraphic, letGoGraphic])
            each?.SetActive(each == graphic);
    }

    private sealed class Hand
    {
        public DragAndDrop? Held;
    }
}
