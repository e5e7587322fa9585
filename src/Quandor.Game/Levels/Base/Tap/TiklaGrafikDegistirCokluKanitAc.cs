/*
 * A single flag decides which group is visible, both at creation and after the tap. The tap sets
 * it, gives feedback, shows the effect for a moment and then redraws both groups from it.
 */
namespace Quandor.Game.Levels;

/// <summary>One tap hides one group of objects and shows another.</summary>
public sealed class TiklaGrafikDegistirCokluKanitAc : LevelBehaviour, IEvidence
{
    /// <summary>Those that the tap hides; those that it shows.</summary>
    public List<SceneObject> kaybolacaklar = [], gorunecekler = [];

    public SceneObject? tanriEfekti;
    public Clip? ses;
    public bool kanitAcildi;

    public bool IsFound => kanitAcildi;

    public static void BulkSetActive(List<SceneObject> bulk, bool isActive) =>
        bulk.ForEach(each => each.SetActive(isActive));

    public void KanitTiklandi()
    {
        if (!InputOpen || kanitAcildi) return;
        // Must come before ShowGroups, which reads it; set later, the tap would leave the old
        // group on show.
        kanitAcildi = true;
        TapFeedback();
        Show(tanriEfekti);
        After(0.2f, () => Hide(tanriEfekti));
        Play(ses);
        ShowGroups();
    }

    protected override void OnCreate()
    {
        Hide(tanriEfekti);
        ShowGroups();
        Get<Button>().Click.Add(KanitTiklandi);
    }

    private void ShowGroups()
    {
        // An object in both lists follows the second call.
        BulkSetActive(kaybolacaklar, !kanitAcildi);
        BulkSetActive(gorunecekler, kanitAcildi);
    }
}
