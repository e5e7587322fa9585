namespace Quandor.Game.Meta;

// The cursor and its walks. There is one movement at a time: each begins by halting the last.
public sealed partial class MapManager
{
    private const float cursordifference = 100, StepSeconds = 1;

    /// <summary>The share of the way to the cursor that the view makes up in each frame of a long walk.</summary>
    private const float FollowRate = 0.08f;

    public required SceneObject cursor;

    /// <summary>While it is set, nothing on the map can be pressed.</summary>
    public bool cursorIsMoving;

    /// <summary>The index of the button that the cursor is bound for.</summary>
    public int targetButtonId;

    private static bool NewLevelFlow => GameConfig.singleton.NewLevelFlow != 0;

    public void SelectDestination()
    {
        var allPlayed = Game.orderNumber > levelCount;
        targetButtonId = Math.Clamp(allPlayed ? Prefs.GetInt("FAKE") : Game.orderNumber - 1, 0, levelCount - 1);
        if (!allPlayed) visibleId = $"{targetButtonId + 1}";
    }

    public void CursorPosition(int dn)
    {
        Log.Info($"cursor set position to : {dn}");
        cursor.LocalPosition = Above(Math.Clamp(dn, 0, levelCount - 1));
    }

    public void MiddleOfTheMap() => scrollView.ScrollToCeneter(OnScreen(targetButtonId));

    public void Move()
    {
        if (!mapCam.IsActive) return;
        if (levelCount < Game.orderNumber) Reached = levelCount;
        Halt();
        if (levelCount < Game.orderNumber) return;
        Begin(NewLevelFlow ? StepwiseWalk() : DirectWalk());
    }

    private void Begin(Routine movement)
    {
        cursorIsMoving = true;
        Log.Info("cursor is moving");
        Run(movement);
    }

    private void Halt()
    {
        StopRoutines();
        cursorIsMoving = false;
        if (mapCam.IsActive) Check();
    }

    private Routine DirectWalk()
    {
        yield return StepTo(targetButtonId);
        cursorIsMoving = false;
        Log.Info("!!! MOVE ; cursor stop moving");
        yield return Unlock(targetButtonId);
        Check();

        // A waiting gift comes first; its panel leads on to the play panel.
        if (!Rewards.GiftWaits(targetButtonId + 1)) UiManager.Instance.ShowPlayLevel(auto: true, isBonus: false);
    }

    /// <summary>Visits every level that was played since the map was last seen.</summary>
    private Routine StepwiseWalk()
    {
        var first = Game.FirstLevelSeries;
        Game.FirstLevelSeries = Game.GetLastLevelId();
        CursorPosition(Math.Min(first - 1, targetButtonId));
        Run(FollowCursor());
        for (var button = first; button <= targetButtonId; button++)
        {
            yield return StepTo(button);
            var unlocking = Run(Unlock(button));
            if (button == targetButtonId) yield return unlocking;
        }

        (Reached, cursorIsMoving) = (Game.GetLastLevelId(), false);
        Check();
    }

    private Routine FollowCursor()
    {
        while (cursorIsMoving)
        {
            scrollView.NormalizedPosition =
                float.Lerp(scrollView.NormalizedPosition, scrollView.HedefPoz(cursor.ScreenPosition), FollowRate);
            yield return null;
        }
    }

    private Routine StepTo(int button)
    {
        var from = cursor.LocalPosition;
        return Tween.Over(StepSeconds, Ease.Linear, t => cursor.LocalPosition = Vector2.Lerp(from, Above(button), t));
    }

    private Routine Unlock(int button)
    {
        var unlocked = BracketOf(button / bracketCount).buttons[button % bracketCount];
        Reached = Math.Max(Reached, button + 1);
        return unlocked.Animation();
    }

    private Vector2 Above(int button) => PlaceOf(button) + new Vector2(0, cursordifference);
}
