namespace Quandor.Game.Meta;

/// <summary>Counts down to the next week's special levels, and brings them in when it runs out.</summary>
public sealed class SpecialLevelTimer : Behaviour
{
    public required Label timerTxt, daysTxt;

    protected override void OnLateFrame()
    {
        var timer = SpecialLevelManager.Instance.specialTimer;
        if (timer.IsDue) Object.GetInParents<SpecialLevelPanel>()!.SetupSpecialPanel(RVWatched: false);
        timerTxt.Text = $"{timer.Left.Hours:00}:{timer.Left.Minutes:00}:{timer.Left.Seconds:00}";
        daysTxt.Text = World.Localization.Format("Days: {0}", timer.Left.Days);
    }
}
