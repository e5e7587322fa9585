/*
 * Ends a row of boxes, ticked in any order, with a two-step scene. TickRowLevel counts the ticks
 * and starts Done at the last one, which moves from packer to packed to glad.
 */
namespace Quandor.Game.Levels;

/// <summary>A girl packs everything for school, and is glad to hear that it is Saturday.</summary>
public sealed class Level251 : TickRowLevel
{
    public required Clip yaySound;
    public required SceneObject speechText1, speechText2, packer, packed, glad, bag;

    protected override void Arrange()
    {
        // The base call numbers the boxes and hides their marks; ChoiceClicked needs those
        // numbers.
        base.Arrange();
        Hide(speechText1, speechText2, packed, glad);
    }

    protected override Routine LetsStart() => AngelIntro();

    protected override Routine Done()
    {
        yield return Wait(0.5f);
        Hide(bag);
        Swap(packer, packed);
        yield return Wait(0.6f);
        yield return Talk(speechText1);
        yield return Wait(0.8f);
        Swap(packed, glad);
        Play(yaySound);
        yield return Talk(speechText2);
        yield return Wait(1);
    }
}
