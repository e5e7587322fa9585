namespace Quandor.Game.Levels;

/// <summary>
/// A granny waits for a gap in the traffic, and a lollipop sign stops the next car so that she can cross.
/// </summary>
public sealed class Level340 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, nest1, woman_first, woman_Second, stop;
    public required Clip womanHappy;

    /// <summary>Each car's picture on the move, and the same car standing still.</summary>
    public required List<SceneObject> cars, carsBasic;

    /// <summary>The car on the road now; the traffic goes round the first four.</summary>
    public int i;

    protected override bool IsSolved => Found<Nest>(nest1);

    protected override void Arrange()
    {
        Hide(speechText1, speechText2);
        Run(CarsAnim());
        foreach (var car in cars) Drive(car, false);
        Drive(cars[0], true);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Show(stop);
        Swap(woman_first, woman_Second);
        Hide(speechText1);
        foreach (var car in cars) Drive(car, false);
        Show(carsBasic[i]);
        yield return Talk(speechText2);
        yield return Wait(1);
        Play(womanHappy);
        yield return Wait(1);
    }

    /// <summary>One car passes; the next turn brings the next car, until the level is won.</summary>
    private Routine CarsAnim()
    {
        if (levelComplated) yield break;
        Show(cars[i]);
        Drive(cars[i], true);
        yield return Wait(1);
        Hide(cars[i]);
        Drive(cars[i], false);
        i = i == 3 ? 0 : i + 1;
        Run(CarsAnim());
    }

    private static void Drive(SceneObject car, bool on) => car.Get<Animator>().Enabled = on;
}
