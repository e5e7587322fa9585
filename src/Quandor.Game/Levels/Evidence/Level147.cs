namespace Quandor.Game.Levels;

/// <summary>
/// A man has promised his wife a picnic and brought only the blanket; once it is laid, more guests arrive.
/// </summary>
public sealed class Level147 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, speechText3, man1, man2, smiling;
    public required Animator female;

    protected override bool IsSolved => Found<Nest>(proofs);

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, speechText3);
        Swap(man2, man1);
        Hide(smiling);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Swap(man1, man2);
        Freeze(female);
        Show(smiling);
        Hide(speechText1);
        yield return Talk(speechText2);
        yield return Talk(speechText3);
        yield return Wait(0.5f);
    }
}
