namespace Quandor.Game.Levels;

/// <summary>Two astronauts race to be first on the Moon. The footprints under the dust are neither's.</summary>
public sealed class Level236 : QuestionLevel
{
    public required SceneObject speechText1;

    protected override void Arrange() => Hide(speechText1);

    protected override Routine LetsStart() => QuestionIntro();

    protected override Routine Done()
    {
        HideChoices();
        yield return Talk(speechText1);
        yield return Wait(0);
    }
}
