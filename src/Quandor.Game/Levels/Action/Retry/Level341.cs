namespace Quandor.Game.Levels;

/// <summary>A cold baby gets a fire, but not while the draught from the window blows it out.</summary>
public sealed class Level341 : BaseLevel
{
    public required Clip windSound, babyCrying, happy;
    public required Window window;
    public required SceneObject fire, spark, lighter, lighter_2, babyFirst, babySecond, lighterPlace, lighterPlace2;

    private Job? failure;

    protected override void Arrange()
    {
        Loop(windSound);
        Play(babyCrying);
    }

    protected override Routine LetsStart() => AngelIntro();

    protected override void OnFrame()
    {
        if (!InputOpen || levelComplated) return;
        if (window.isClose)
        {
            StopLoop();
            Hide(lighter, lighterPlace);
            if (Found<Nest>(lighterPlace2)) EndWith(Done());
            else Show(lighter_2, lighterPlace2);
        }
        else if (Found<Nest>(lighterPlace) && failure is not { IsRunning: true })
        {
            failure = Run(FailAnim());
        }
    }

    private Routine FailAnim()
    {
        Show(spark);
        yield return Wait(0.02f);
        Swap(spark, fire);
        yield return Wait(2);
        Swap(fire, lighter);
        lighter.Get<DragAndDrop>().SendHome();
        lighter.CatchesPointer = true;
        lighterPlace.Get<Nest>().inNest = false;
    }

    private Routine Done()
    {

        // A failed try that is still burning must not put this fire out.
        failure?.Stop();
        Show(spark, fire);
        yield return Wait(2);
        Play(happy);
        Swap(babyFirst, babySecond);
        yield return Wait(0);
    }
}
