namespace Quandor.Game.Levels;

/// <summary>
/// A drive to the hospital, steered with the pointer. Input is open from the start: the start button holds the car
/// back.
/// </summary>
public abstract class SteeringLevel : RetryLevel
{
    public required Animator road, top, man, drivingWheel;
    public required FollowMouseController car;
    public required Button startButtonsi;
    public required SceneObject speechText1, speechText2;

    protected abstract SceneObject[] IntroBubbles { get; }
    protected abstract SceneObject LastBubble { get; }
    protected abstract SceneObject[] Smiles { get; }

    /// <summary>Whatever jiggles until the car has arrived.</summary>
    protected virtual Animator[] Ride => [top, man, drivingWheel];

    public void Button()
    {
        Hide(startButtonsi.Object);
        car.Reset();
        car.followState = true;
        Trigger(road, "Hareket");
    }

    public void Accident()
    {
        car.Reset();
        Trigger(road, "BasaDon");
        False();
    }

    public void Hospital()
    {
        if (!levelComplated) EndWith(Done());
    }

    protected override void Again() => Show(startButtonsi.Object);

    protected override void Arrange()
    {
        Hide([.. IntroBubbles, LastBubble, .. Smiles]);
        OpenInput();
        startButtonsi.Click.Add(Button);
    }

    protected override Routine LetsStart() => Opening(IntroBubbles);

    private Routine Done()
    {
        car.followState = false;
        Show(Smiles);
        Array.ForEach(Ride, Freeze);
        Hide(IntroBubbles);
        yield return Talk(LastBubble);
        yield return Wait(1);
    }
}
