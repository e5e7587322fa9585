namespace Quandor.Game.Levels;

/// <summary>
/// Birds feast on a farmer's corn while his scarecrow lies in bits, and once it is dressed on its pole it clears the
/// field without a word.
/// </summary>
public sealed class Level234 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, final, smilingHead;
    public required List<SceneObject> parts, nests;

    protected override bool IsSolved => Found<Nest>(nests);

    protected override void Arrange() => Hide(speechText1, speechText2, final, smilingHead);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(speechText1);
        Hide(parts);
        Show(final);
        Show(smilingHead);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
