namespace Quandor.Game.Levels;

/// <summary>
/// The king's crown has gone. A shake of the castle brings down a false wall, and the jester behind it, wearing it.
/// </summary>
public sealed class Level73 : OwnVerdictLevel
{
    public required Clip earthquakeSound, wallSound;
    public SceneObject? effect;
    public required SceneObject speechText1, speechText2, speechText3, background1, background2;
    public required Animator panel;

    /// <summary>
    /// The shake is the evidence. It is a mark of its own: the completion latch belongs to the ending.
    /// </summary>
    public bool shaken;

    protected override bool EvidenceFound => shaken;

    protected override void OnStart()
    {
        deviceShake!.OnShake.Add(DeviceShaked);
        base.OnStart();
    }

    protected override void OnDestroy()
    {
        deviceShake?.OnShake.Remove(DeviceShaked);
        base.OnDestroy();
    }

    protected override void Arrange()
    {
        Glow(effect, false);
        Hide(speechText1, speechText2, speechText3, background2);
        Show(background1);
    }

    protected override Routine LetsStart() => QuestionIntro(speechText1, speechText2);

    /// <summary>Only this level's own glow: it has no fates.</summary>
    public override void HideGodEffect() => Glow(effect, false);

    private void DeviceShaked()
    {
        if (!InputFree || shaken) return;
        shaken = true;
        Vibrate(200);
        soundManager.PlayClick();
        Glow(effect, true);
        After(0.2f, HideGodEffect);
        Loop(earthquakeSound);
        Trigger(panel, "Sallan");
        Hide(speechText1, speechText2);
        Run(Talk(speechText3));
        Swap(background1, background2);
        Play(wallSound);
    }
}
