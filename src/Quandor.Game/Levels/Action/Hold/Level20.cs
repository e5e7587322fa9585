namespace Quandor.Game.Levels;

/// <summary>
/// A car has splashed the happy couple. Holding the clock winds time back, and the bride brings an umbrella.
/// </summary>
public sealed class Level20 : BaseLevel
{
    public required HoldIt clockButton;
    public required SceneObject speechText;
    public required Animator car1, car2, clock, man, victims1, victims2;
    public required Clip timeBackSound;

    private bool timeReversed, timeRunsOn;

    public void TimeBack()
    {
        if (timeReversed) return;
        timeReversed = true;
        EndWith(Done());
    }

    public void TimeNext() => timeRunsOn = true;

    protected override void Arrange() => Hide(speechText);

    protected override Routine LetsStart() => StandardIntro(speechText);

    protected override void OnFrame()
    {
        if (timeReversed) return;
        var held = clockButton.clicked;
        LoopWhile(held, timeBackSound);
        GodVoice(held);
        if (held) Hide(speechText);
        foreach (var rewound in (Animator[])[car1, clock, victims1, man])
        {
            // A bool, because a trigger would start the rewind afresh in every frame.
            if (held) rewound.SetBool("Geri", true);
            rewound.Enabled = held;
        }
    }

    /// <summary>
    /// Time runs forward again, this time with the umbrella; the clock's animation says when it is over.
    /// </summary>
    private Routine Done()
    {
        Trigger(victims2, "Gorun");
        Trigger(clock, "Ileri");
        Trigger(car2, "Gec");
        yield return Until(() => timeRunsOn);
        GodVoice(false);
        yield return Wait(0.5f);
    }
}
