/*
 * Stages a talk between two kings through popups, then sends the present up by catapult. The intro
 * and the ending are both timed by hand, and Pop serves the intro alone.
 */
namespace Quandor.Game.Levels;

/// <summary>A king's neighbour lives in a castle in the clouds, so his birthday present goes by catapult.</summary>
public sealed class Level322 : EvidenceLevel
{
    public required SceneObject castle1, castle2, chest1, chest2, catapultPos1, catapultPos2, catapultPos3,
        topKing_Pos1, topKing_Pos2, botKing_Pos1;
    public required SceneObject topKing_Popup1, topKing_Popup2, botKing_Popup1, botKing_Popup2, speechText1, nest1;

    protected override bool IsSolved => Found<Nest>(nest1);

    protected override Routine LetsStart()
    {
        yield return Wait(0.5f);
        Pop(botKing_Popup1);
        yield return Wait(1);
        Pop(topKing_Popup1);
        yield return Wait(1);
        // The lower king's popup makes way for the speech and is popped again after it, just
        // before input opens.
        Hide(botKing_Popup1);
        yield return Talk(speechText1);
        yield return Wait(2);
        Hide(speechText1);
        Pop(botKing_Popup1);
        OpenInput();
    }

    protected override Routine Done()
    {
        Hide(chest1);
        // The catapult has three poses; this second one is held for 1, until the castle and the
        // kings change.
        Swap(catapultPos1, catapultPos2);
        Swap(topKing_Popup1, topKing_Popup2);
        yield return Wait(1);
        Swap(castle1, castle2);
        Show(chest2);
        Swap(catapultPos2, catapultPos3);
        Swap(topKing_Pos1, topKing_Pos2);
        Swap(botKing_Popup1, botKing_Popup2);
        yield return Wait(0);
    }

    private static void Pop(SceneObject popup)
    {
        // Shown first, so the popup is in view when its trigger is set.
        Show(popup);
        Trigger(popup, "BuyuKucul");
    }
}
