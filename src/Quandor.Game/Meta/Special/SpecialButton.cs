/*
 * Shows a special level in one of four looks, which CheckDailySpecial picks from the manager's
 * state. Setup must run first, as the other methods work from the day it stores.
 */
namespace Quandor.Game.Meta;

/// <summary>One special level in the list.</summary>
public sealed class SpecialButton : Behaviour
{
    public required Label dayText;
    public required Image image;
    public required SceneObject cannotbeused, canbeuse, used, waitToBeUse;

    /// <summary>Counts from 1.</summary>
    private int gun;

    private static SpecialLevelManager yonetim => SpecialLevelManager.Instance;

    private bool clickable => canbeuse.IsShown;

    public void Setup(int dayValue, Picture picture)
    {
        (gun, dayText.Text, image.Art) = (dayValue, $"{dayValue}", picture);
        var prefs = SpecialLevelManager.WonKey(gun - 1);
        Prefs.SetInt(prefs, Prefs.GetInt(prefs));
    }

    public void UseSpecial()
    {
        if (clickable) Object.GetInParents<SpecialLevelPanel>()!.UseSpecial(gun - 1);
    }

    public void CheckDailySpecial()
    {
        var day = gun - 1;
        // The first match wins: a won day stays used even while a play is ready, and a video is
        // offered on the next day alone.
        var look = yonetim.IsWon(day) ? used
            : yonetim.IsOpen(day) && yonetim.specialready ? canbeuse
            : yonetim.RVAvailable && yonetim.NextDay == day ? waitToBeUse
            : cannotbeused;
        foreach (var each in (SceneObject[])[cannotbeused, canbeuse, used, waitToBeUse]) each.SetActive(each == look);
        image.Colour = look == cannotbeused ? Colour.Black.WithAlpha(0.2f) : Colour.White;
        // Must follow the loop, because clickable reads whether canbeuse is shown.
        image.Get<Animator>().Still = !clickable;
    }
}
