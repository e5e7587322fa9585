namespace Quandor.Game.Levels;

/// <summary>A whole class got full marks in the spelling test. Somebody had help from under a hood.</summary>
public sealed class Level144 : QuestionLevel
{
    public required SceneObject speechText1, angry;
    public required Animator magnifyingGlass;

    /// <summary>The answers have been offered.</summary>
    private bool revealed;

    protected override void Arrange() => Hide(speechText1, angry);

    protected override Routine LetsStart() => AngelIntro();

    protected override void OnFrame()
    {
        if (revealed || !InputOpen || !Found<Proof>(proofs)) return;
        revealed = true;
        Run(Reveal());
    }

    private Routine Reveal()
    {
        Trigger(magnifyingGlass, "CokBuyu");
        yield return Wait(1);
        Hide(proofs);
        Show(angry);
        yield return Talk(speechText1);
        ShowChoices();
    }
}
