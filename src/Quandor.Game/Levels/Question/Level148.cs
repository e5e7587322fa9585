using Quandor.Game.Core;

namespace Quandor.Game.Levels;

/// <summary>A troll blocks the bridge and will take no toll in gold. He has never been brought a cake.</summary>
public sealed class Level148 : QuestionLevel
{
    public required SceneObject speechText1, speechText2, speechText3, eating;
    public required FadeScript cake;

    /// <summary>The cake has been handed over.</summary>
    private bool served;

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, speechText3, eating);
        cake.ShowImage();
    }

    protected override Routine LetsStart() => QuestionIntro(speechText1, speechText2);

    protected override void OnFrame()
    {
        if (served || !InputOpen || nest?.Get<Nest>().inNest != true) return;
        served = true;
        Run(Eats());
    }

    private Routine Eats()
    {
        Show(eating);
        Run(cake.SlowlyHideImage());
        Hide(speechText1, speechText2);
        yield return Talk(speechText3);
    }
}
