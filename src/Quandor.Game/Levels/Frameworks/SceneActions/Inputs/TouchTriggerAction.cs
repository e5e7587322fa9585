namespace Quandor.Game.Levels.SceneActions;

/// <summary>Waits for its object to be swept over every target in one drag, and then ends that drag.</summary>
public sealed class TouchTriggerAction : Behaviour, ISceneAction
{
    public required List<TouchObject> touchObjectList;

    private DragImproved _dragImproved = null!;

    public Routine ActivateAction()
    {
        ResetState();
        yield return Until(() => touchObjectList.TrueForAll(target => target.IsTouched));
        _dragImproved.DestroyedFromOutside();
    }

    protected override void OnBuilt() => (_dragImproved = Get<DragImproved>()).PostEndDrag.Add(ResetState);

    protected override void OnContactEnter(Collider other)
    {
        if (other.Object.TryGet<TouchObject>() is { } target && touchObjectList.Contains(target)) target.Touched();
    }

    private void ResetState() => touchObjectList.ForEach(target => target.Reset());
}
