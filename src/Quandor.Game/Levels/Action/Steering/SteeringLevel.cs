namespace Quandor.Game.Levels;

/// <summary>
/// A drive to the hospital, steered with the pointer. Input is open from the start: the start button holds the car
/// back.
/// </summary>
public abstract class SteeringLevel : RetryLevel
{
    /// <summary>How far the car must go sideways before the hand that shows the steering has done its job.</summary>
    private const float SteeredBy = 120;

    private bool steered;

    /// <summary>Where the pointer was when the drive began, and so where the car took off from.</summary>
    private Vector2 setOff;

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

        // Nothing else says that the car goes where the pointer goes, and the wheel on the dashboard only invites a
        // pull where the car takes no notice: so a hand moves it, until the player has.
        setOff = Input.Pointer;
        if (steered || hand is null) return;
        hand.Position = setOff;
        Show(hand);
    }

    public void Accident()
    {
        car.Reset();
        Hide(hand);
        Trigger(road, "BasaDon");
        False();
    }

    protected override void OnFrame()
    {
        if (steered || !car.followState || Math.Abs(car.Object.Position.X - setOff.X) < SteeredBy) return;
        steered = true;
        Hide(hand);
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
        Hide(hand);
        Show(Smiles);
        Array.ForEach(Ride, Freeze);
        Hide(IntroBubbles);
        yield return Talk(LastBubble);
        yield return Wait(1);
    }
}
