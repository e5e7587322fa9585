/*
 * Opens a window after enough quick taps, from which a tester can hide the interface, switch off
 * reward videos, add coins or start a level by number. The switches keep their state in
 * ui_activated and ads_activated and write it to the label they are given. Level buttons are built
 * when their panel is first opened, and each calls LoadLevel, which starts the level and closes
 * the window.
 */
namespace Quandor.Game.Core;

/// <summary>The developer menu, which a run of taps on an unseen button opens.</summary>
public sealed class CheatEngine : Singleton<CheatEngine>
{
    private const int HighestLevelNumber = 999, Columns = 2;
    private static readonly Colour Green = new(0, 1, 0), Red = new(1, 0, 0);

    public required SceneObject cheatWindowObject, openButtonObj, EventLevelPanel, levelButtonContainer;
    public required Template LevelButton;
    public List<SceneObject> uiElementList = [];
    public int tapsToOpen = 5;
    public float secondsToTap = 2;

    /// <summary>When off, every reward is paid without its video.</summary>
    public bool ads_activated = true;

    private bool ui_activated = true;
    private int nbTap;

    public void ActivateWindow()
    {
        // The first tap starts the clock, and later taps do not extend it: with the defaults, the
        // fifth must come within 2 seconds of the first, or the count starts again from zero.
        if (nbTap++ == 0) After(secondsToTap, () => nbTap = 0);
        if (nbTap < tapsToOpen) return;
        cheatWindowObject.Show();
        openButtonObj.Hide();
    }

    public void DesactivateWindow()
    {
        ActivateEventLevelPanel(false);
        cheatWindowObject.Hide();
        openButtonObj.Show();
    }

    public void NO_UI(Label status)
    {
        ui_activated = !ui_activated;
        // Switching back on shows every listed element, including one that was hidden before.
        uiElementList.ForEach(element => element.SetActive(ui_activated));
        (status.Text, status.Colour) = ui_activated ? ("UI actived", Red) : ("UI Desactivated", Green);
    }

    public void SwitchAds(Label status)
    {
        ads_activated = !ads_activated;
        (status.Text, status.Colour) = ads_activated ? ("Videos on", Red) : ("Videos off", Green);
    }

    public void ActivateEventLevelPanel(bool toActivate)
    {
        // Hundreds of buttons would slow every start of the game, so they wait until somebody looks.
        if (toActivate && levelButtonContainer.Children.Count == 0) CreateLevelButtons();
        EventLevelPanel.SetActive(toActivate);
    }

    public static void UnlimitedLight(Label status)
    {
        UiManager.Instance.SpawnCoin(10000);
        (status.Text, status.Colour) = ("Light Added", Green);
    }

    public void LoadLevel(int levelID)
    {
        Log.Info($"CHEAT load level : {levelID}");
        GameManager.Instance.CheatLoadLevel(levelID);
        DesactivateWindow();
    }

    private void CreateLevelButtons()
    {
        // A button for each level that has a template, so that every button starts one.
        var numbers = Enumerable.Range(1, HighestLevelNumber)
            .Where(number => World.Assets.Templates.Has($"Levels/Level{number}"));
        foreach (var (index, number) in numbers.Index())
        {
            var button = LevelButton.Instantiate(levelButtonContainer);
            // Lays the buttons out in rows centred on the container's middle: index 3 gives row 1,
            // column 1, and so a position of (0.5, -1.5) pitches.
            var (pitch, (row, column)) = (button.Size + new Vector2(24), Math.DivRem(index, Columns));
            (button.Name, button.LocalPosition) =
                ($"Level{number}", pitch * new Vector2(column - (Columns - 1) / 2f, -row - 0.5f));
            button.GetInChildren<Label>()!.Text = $"Start level {number}";
            button.Get<Button>().Click.Add(() => LoadLevel(number));
            // Grows with each row, so the last button leaves the final height: three buttons make
            // two rows, two pitches high.
            levelButtonContainer.Size = new Vector2(0, (row + 1) * pitch.Y);
        }
    }
}
