namespace Quandor.Game.Levels;

/// <summary>A baby cries all night for the moon in the window, and sleeps once she has it.</summary>
public sealed class Level82 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, baby1, baby2, back, part1, baby4, female1, female2,
        child, childSmile;
    public required Clip sound, evidenceOpenSound;

    protected override bool IsSolved => Found<Nest>(nest);

    protected override void Arrange()
    {
        Hide(speechText1, speechText2);
        Show(baby1, child, female1);
        Hide(baby2);
        baby4.Get<FadeScript>().HideImage();
        Hide(baby4, female2, childSmile);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    /// <summary>A tap on the baby shows what she is crying for, as often as she is asked.</summary>
    public void BabyClicked()
    {
        if (!InputOpen) return;
        Play(sound);
        Vibrate();
        Swap(baby1, baby2);
        Trigger(baby2, "Gorun");
        Play(evidenceOpenSound);
    }

    protected override Routine Done()
    {
        Show(baby4);
        yield return baby4.Get<FadeScript>().SlowlyShowImage();
        Hide(part1);
        Swap(female1, female2);
        Show(childSmile);
        Hide(speechText1);
        yield return Wait(1);
        Trigger(baby2, "Kaybol");
        yield return Talk(speechText2);
        yield return Wait(0.5f);
    }
}
