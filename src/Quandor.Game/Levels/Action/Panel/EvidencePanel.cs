namespace Quandor.Game.Levels;

/// <summary>
/// A photo or a paper held up before the scene. Raising it brings the level's interface forward, lets the panel take
/// the taps where it lies and holds its button up; lowering it takes the button down, fades the panel out and puts the
/// interface back.
/// </summary>
public sealed class EvidencePanel
{
    private const int InFront = 5;

    private readonly SceneObject ui, panel;
    private readonly Animator button;

    /// <param name="ui">The level's own interface, which holds the panel.</param>
    /// <param name="button">The button on the panel; the panel is its parent.</param>
    public EvidencePanel(SceneObject ui, Button button)
    {
        (this.ui, panel, this.button) = (ui, button.Object.Parent!, button.Get<Animator>());
        panel.CatchesPointer = false;
    }

    private FadeScript Fade => panel.Get<FadeScript>();

    /// <summary>Everything that opening does at once; the fade follows with <see cref="FadeIn"/>.</summary>
    public void Raise()
    {
        VibrationManager.Instance.Vibrate(100);
        ui.SortingOrder = InFront;
        SoundManager.Instance.PlayClick();
        button.SetTrigger("Gorun");
        panel.CatchesPointer = true;
    }

    public Routine FadeIn() => Fade.SlowlyShowImage();

    public Routine Open()
    {
        Raise();
        yield return FadeIn();
    }

    /// <summary>The panel keeps taking taps once it has gone; by then the level is locked.</summary>
    public Routine Close()
    {
        yield return Lower();
        ui.SortingOrder = 0;
    }

    /// <summary>
    /// Takes the panel away but leaves the interface in front, for another panel that comes up meanwhile.
    /// </summary>
    public Routine Lower()
    {
        button.SetTrigger("Kaybol");
        yield return Fade.SlowlyHideImage();
    }
}
