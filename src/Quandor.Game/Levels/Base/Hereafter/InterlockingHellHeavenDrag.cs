/*
 * Moves two or three souls as one. Grabbing one records where all of them stand, MoveTo mirrors
 * its steps onto the partners, and Released undoes the move if no side was taken. The soul itself
 * must be among obj1, obj2 and obj3, since its own start is saved through Linked.
 */
namespace Quandor.Game.Levels;

/// <summary>One of two or three linked souls: whichever way one is dragged, the others go the opposite way.</summary>
public sealed class InterlockingHellHeavenDrag : Soul
{
    public required InterlockingHellHeavenDrag obj1, obj2;
    public InterlockingHellHeavenDrag? obj3;
    public SceneObject? speechText1, speechText2, speechText3;
    public bool xAxis = true, yAxis, proofOpened;

    /// <summary>Its own object, if it is the soul that was grabbed last.</summary>
    public SceneObject? draggedIn;

    private Vector2 startPos;

    public override bool IsFound => proofOpened;

    protected override bool IsHeld => Linked.Any(soul => soul.isCaught);

    private IEnumerable<InterlockingHellHeavenDrag> Linked => obj3 is null ? [obj1, obj2] : [obj1, obj2, obj3];
    private IEnumerable<InterlockingHellHeavenDrag> Partners => Linked.Where(soul => soul != this);

    protected override void Sent() => proofOpened = true;

    protected override void Grabbed()
    {
        base.Grabbed();
        Hide(speechText1, speechText2, speechText3);
        foreach (var soul in Linked)
        {
            if (changeLayer && soul != this) Lift(soul.Object, layer);
            soul.Recall();
            (soul.startPos, soul.draggedIn) = (soul.Object.LocalPosition, soul == this ? Object : null);
            soul.Lean(false, false);
        }
    }

    protected override void MoveTo(Vector2 place)
    {
        // With only xAxis set, a pull of (30, 12) becomes a step of (30, 0), and each partner
        // moves by (-30, 0).
        var step = (place - Object.ScreenPosition) * new Vector2(xAxis ? 1 : 0, yAxis ? 1 : 0);
        Object.ScreenPosition += step;
        TakeSide();
        ShowGlows(heaven || hell, heaven || hell);
        foreach (var partner in Partners)
        {
            partner.Object.ScreenPosition -= step;
            // The flags are passed crossed over, so a soul dragged towards heaven makes its
            // partners lean towards hell.
            partner.Lean(hell, heaven);
        }
    }

    protected override void Released()
    {
        if (heaven || hell) return;
        // These places date from the latest grab, not from the start of the level.
        foreach (var soul in Linked) soul.Object.LocalPosition = soul.startPos;
    }
}
