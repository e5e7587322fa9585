/*
 * Lists the special levels and starts the chosen one. OnStart makes a button for each level, and
 * SetupSpecialPanel then draws the whole panel from SpecialLevelManager's state; it runs again
 * after a video and when the weekly timer is due. Both the main button and the list's buttons
 * start a level through UseSpecial. Closing goes on with the map's pop-ups or moves the map,
 * depending on isPopUp.
 */
using Quandor.Game.Services;

namespace Quandor.Game.Meta;

/// <summary>The list of special levels.</summary>
public sealed class SpecialLevelPanel : MenuPanel, IPanelAbout<bool>
{
    private const int Columns = 3;
    private const float LaunchSeconds = 1.2f;

    public required ScrollView list;
    public required Template button;
    public required List<Picture> activeImages;
    public required SceneObject playButton, playRVButton, cloud, confetti;

    /// <summary>It came up among the map's pop-ups, which go on when it is closed.</summary>
    public bool isPopUp;

    private readonly List<SpecialButton> buttons = [];

    private static SpecialLevelManager manager => SpecialLevelManager.Instance;

    void IPanelAbout<bool>.Setup(bool popUp) => isPopUp = popUp;

    public void UseAndClose()
    {
        Log.Info("!!!! Use and close special level panel");
        // A ready play comes before a video, and with neither the press closes the panel, as its
        // label says.
        if (manager.specialready && manager.NextDay is { } day) UseSpecial(day);
        else if (manager.RVAvailable) PlayAfterRV();
        else Close();
    }

    public void UseSpecial(int day)
    {
        UiManager.PanelCloseSound();
        Freeze();
        confetti.Show();
        After(LaunchSeconds, () =>
        {
            Dismiss();
            manager.LoadSpecialLevel(day);
        });
    }

    public override void Close()
    {
        base.Close();
        if (isPopUp) gameManager.SpecialProcessFinished();
        else mapManager.Move();
    }

    public void SetupSpecialPanel(bool RVWatched)
    {
        // Comes first, since it may store the watched video or begin a week, and the lines below
        // read the result.
        manager.CheckSpecialLevel(RVWatched);
        // After the last week no new one restarts the timer, and SpecialLevelTimer would answer a
        // due timer by calling this method again.
        if (!manager.HasWeeksLeft) manager.SpecialFinished();
        buttons.ForEach(each => each.CheckDailySpecial());
        cloud.SetActive(manager.HasWeeksLeft && !manager.specialTimer.IsDue);
        playRVButton.SetActive(manager.RVAvailable);
        playButton.SetActive(!manager.RVAvailable);
        playButton.GetInChildren<Label>()!.Says =
            manager.specialready && manager.NextDay is not null ? "Play" : "Close";
        // With no level open, the last unlocked one is scrolled to: index 9 when ten are unlocked.
        if (buttons.ElementAtOrDefault(manager.NextDay ?? manager.Unlocked - 1) is { } next)
            list.ScrollToCeneter(next.Object.ScreenPosition);
    }

    protected override void OnStart()
    {
        for (var day = 0; day < gameManager.specialLevelIds.Count; day++)
        {
            var (made, (row, column)) = (button.Instantiate(list.content), Math.DivRem(day, Columns));
            // Columns centre on 0, so across is -1, 0 or 1, mirrored for right-to-left. Day 4 is
            // row 1, column 1, and lies at 0 across and 1.5 button heights down.
            var across = (column - (Columns - 1) / 2f) * (World.Localization.IsRightToLeft ? -1 : 1);
            (made.Name, made.LocalPosition) = ($"special{day + 1}", new Vector2(across, -row - 0.5f) * made.Size);
            list.content.Size = list.content.Size.WithY((row + 1) * made.Size.Y);
            buttons.Add(made.Get<SpecialButton>());
            buttons[day].Setup(day + 1, activeImages[day % activeImages.Count]);
        }

        SetupSpecialPanel(RVWatched: false);
    }

    private void PlayAfterRV()
    {
        UiManager.PanelCloseSound();
        RewardedVideo.Ask(this, watched => SetupSpecialPanel(watched));
    }
}
