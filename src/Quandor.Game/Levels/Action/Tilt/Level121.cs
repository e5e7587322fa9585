/*
 * Wins when obj reports its arrival: Arrange subscribes MissionComplated to that signal, which
 * ends the level through Done.
 */
namespace Quandor.Game.Levels;

/// <summary>A rooftop film night cannot start at noon, until the moon is slid across the sun.</summary>
public sealed class Level121 : BaseLevel
{
    public required SceneObject speechText1, speechText2, vampire1, vampire2;
    public required DeviceTilt obj;
    public required FadeScript dark;

    public void MissionComplated()
    {
        // InputOpen needs no check here, because DeviceTilt reports only while InputFree holds.
        if (!levelComplated) EndWith(Done());
    }

    protected override void Arrange()
    {
        Hide(speechText1, speechText2);
        Swap(vampire2, vampire1);
        dark.HideImage();
        obj.Done.Add(MissionComplated);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    private Routine Done()
    {
        // The fade is waited for, so the bubbles and vampires change only after it.
        yield return dark.SlowlyShowImage();
        Hide(speechText1);
        yield return Talk(speechText2);
        Swap(vampire1, vampire2);
        yield return Wait(0.5f);
    }
}
