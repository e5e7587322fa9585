namespace Quandor.Game.Levels;

/// <summary>
/// A photo or a paper held up before the scene. Raising it brings the level's interface forward, lets the panel take
/// the taps where it lies and holds its button up; lowering it takes the button down, fades the panel out and puts the
/// interface back.
/// </summary>
/// <param name="ui">The level's own interface, which holds the panel.</param>
/// <param name="button">The button on the panel; the panel is its parent.</param>
public sealed class EvidencePanel(SceneObject ui, Button button) : HeldUpCard(ui, button)
{
    /// <summary>Everything that opening does at once; the fade follows with <see cref="FadeIn"/>.</summary>
    public void Raise()
    {
        VibrationManager.Instance.Vibrate(100);
        BringUp();
    }

    public Routine FadeIn() => FadeUp();

    public Routine Open()
    {
        Raise();
        yield return FadeIn();
    }

    /// <summary>The panel keeps taking taps once it has gone; by then the level is locked.</summary>
    public Routine Close()
    {
        yield return Lower();
        PutInterfaceBack();
    }

    /// <summary>
    /// Takes the panel away but leaves the interface in front, for another panel that comes up meanwhile.
    /// </summary>
    public Routine Lower() => TakeDown();
}
