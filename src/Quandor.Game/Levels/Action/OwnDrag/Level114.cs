/*
 * Changes people into dancers as a dragged zombie bumps into them. Corpse reports grabs to Hold
 * and contacts to Contact; two of the people merely change, while the third ends the level.
 */
namespace Quandor.Game.Levels;

/// <summary>A lonely zombie's dancing turns out to be catching, even for the policeman who came to stop it.</summary>
public sealed class Level114 : BaseLevel
{
    public required Corpse corpse;
    public required SceneObject speechText1, speechText3, man1_1, man1_2, man2_1, man2_2, female1, female2,
        bottom1, bottom2;
    public SceneObject? speechText2;

    public void Hold() => Hide(speechText1);

    public void Contact(SceneObject nesne)
    {
        // The first two are optional, since touching man2_1 ends the level whoever was met before.
        if (nesne == man1_1) Swap(man1_1, man1_2);
        else if (nesne == female1) Swap(female1, female2);
        else if (nesne == man2_1 && !levelComplated) EndWith(Done());
    }

    protected override void Arrange() => Hide(speechText1, speechText2, speechText3, man1_2, man2_2, female2, bottom2);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    private Routine Done()
    {
        // Frees the zombie from the pointer before the ending plays.
        corpse.PutDown();
        Hide(bottom1, man1_1, man2_1, female1);
        // Shows the changed form of everyone, including those who were never touched.
        Show(bottom2, man1_2, man2_2, female2);
        yield return Talk(speechText3);
        yield return Wait(0.5f);
    }
}
