namespace Quandor.Game.Levels;

/// <summary>
/// Two pilots meet nose to nose and neither will give way, until one of them is held and steered aside.
/// </summary>
public sealed class Level124 : BaseLevel
{
    public required HoldIt plane1Button, plane2Button;
    public required SceneObject speechText1, speechText2;

    private bool timeReversed;

    private Animator u1 => plane1Button.Get<Animator>();
    private Animator u2 => plane2Button.Get<Animator>();

    public void ZamanGeriAlindi()
    {
        if (timeReversed) return;
        GodVoice(false);
        timeReversed = true;
        var (turned, straight) = u1.Enabled ? (u1, u2) : (u2, u1);
        straight.Enabled = true;
        Trigger(turned, "Git");
        Trigger(straight, "DuzGit");
        EndWith(Done());
    }

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => StandardIntro(speechText1, speechText2);

    protected override void OnFrame()
    {
        if (timeReversed) return;
        var held = plane1Button.clicked ? u1 : plane2Button.clicked ? u2 : null;
        GodVoice(held is not null);

        // A bool, because a trigger would start the turn afresh in every frame.
        held?.SetBool("Don", true);
        (u1.Enabled, u2.Enabled) = (held == u1, held == u2);
    }

    private Routine Done()
    {
        Hide(speechText1, speechText2);
        yield return Wait(0);
    }
}
