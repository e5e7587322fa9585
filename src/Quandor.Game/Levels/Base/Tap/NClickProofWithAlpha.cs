/*
 * Each counted tap lowers the image's opacity by an equal share of what it had at creation, and
 * the last makes it invisible and counts as the find.
 */
namespace Quandor.Game.Levels;

/// <summary>A picture that three taps fade away.</summary>
public sealed class NClickProofWithAlpha : LevelBehaviour, IEvidence
{
    private const int Taps = 3;

    public Clip? sound;
    public Animator? effect;
    public bool evidenceOpened;
    public int count;

    private float value;

    public bool IsFound => evidenceOpened;

    public void Clicked()
    {
        if (!InputOpen || evidenceOpened) return;
        // From an opacity of 0.9, value is 0.3, so the taps leave 0.6, 0.3 and 0.
        Get<Image>().Opacity = value * (Taps - ++count);
        Vibrate();
        Trigger(effect, "Kaybol");
        Play(sound);
        evidenceOpened = count == Taps;
    }

    protected override void OnCreate() => value = Get<Image>().Opacity / Taps;
}
