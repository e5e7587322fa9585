namespace Quandor.Game.Levels;

/// <summary>Blinks every two to four seconds, for as long as it is shown. The pause is drawn once.</summary>
public abstract class Blinker : Behaviour
{
    protected const float FrameSeconds = 0.05f;

    private float openFor;

    protected abstract Routine Blink();

    protected abstract void OpenEyes();

    protected override void OnCreate() => openFor = Chance.Range(2f, 4f);

    protected override void OnEnable()
    {
        StopRoutines();
        OpenEyes();
        Run(Blinking());
    }

    private Routine Blinking()
    {
        while (true)
        {
            yield return Wait(openFor);
            yield return Blink();
            OpenEyes();
        }
    }
}
