/*
 * Shows a level's number on one of three faces, and opens that level when pressed. The face
 * follows from Reached and the stored skip mark, so Check can redraw it at any time.
 */
namespace Quandor.Game.Meta;

public sealed class LevelButton : MapItem
{
    public required Label text;
    public required FadeScript passive, active, skip;

    /// <summary>The order number of its level.</summary>
    public int orderId;

    public override bool clickable => settings.test || orderId <= mapManager.Reached;

    private bool skipstatus => Prefs.GetInt($"{GameManager.skipPrefs}{orderId}") == 1;

    /// <summary>
    /// Being locked outranks being skipped.
    /// </summary>
    private FadeScript Face => !clickable ? passive : skipstatus ? skip : active;

    public override void Check()
    {
        text.Text = $"{orderId}";
        foreach (var face in (FadeScript[])[passive, active, skip]) face.HideImage();
        Face.ShowImage();
    }

    /// <summary>Fades its unlocked face in over the locked one.</summary>
    public Routine Animation()
    {
        // MapManager.Unlock raises Reached before this runs; otherwise Face would still be the
        // locked one.
        yield return Face.SlowlyShowImage();
        Check();
    }

    public override void ButtonClick()
    {
        Log.Info("buttonclick !!");
        if (clickable && mapManager.cursorIsMoving)
            Log.Info("buttonclick but cursor is moving !! :  cursorMove = True");
        base.ButtonClick();
    }

    protected override void Open()
    {
        gameManager.ChooseOrder(orderId);
        // Sets visibleId, which the play panel shows, so it comes before ShowPlayLevel.
        mapManager.SelectDestination();
        mapManager.CursorPosition(orderId - 1);
        uiManager.ShowPlayLevel(auto: false, isBonus: false);
    }
}
