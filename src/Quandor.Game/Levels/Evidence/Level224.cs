namespace Quandor.Game.Levels;

/// <summary>
/// A boy digs up a fossil fish in pieces, and once it is laid out on the stone the fish that it was swims above it.
/// </summary>
public sealed class Level224 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, fishFinal, smilingHead;
    public required FadeScript drawing;
    public required Animator doganAnimator;

    /// <summary>The loose bones, and the places on the stone where they belong.</summary>
    public List<SceneObject> parts = [], nests = [];

    protected override bool IsSolved => Found<Nest>(nests);

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, fishFinal, smilingHead);
        drawing.HideImage();
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(speechText1);
        Hide(parts);
        Show(fishFinal);
        doganAnimator.Speed = 2;
        yield return drawing.SlowlyShowImage();
        Freeze(doganAnimator);
        Show(smilingHead);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
