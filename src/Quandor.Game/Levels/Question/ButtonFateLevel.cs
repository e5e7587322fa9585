namespace Quandor.Game.Levels;

/// <summary>
/// A scene-swap fate level whose buttons carry their own glows, each as its first child. A glow rests switched off; at
/// the pick it comes on where its button was, as the buttons go, and the button that was pressed takes no more presses.
/// </summary>
public abstract class ButtonFateLevel : SceneSwapFateLevel
{
    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (number, button) in Fates.Take(Outcomes.Length).Index())
        {
            FindGodEffect(number, button!);
            var pressed = button!.Get<Button>();
            pressed.Click.Add(() => DisableButton(pressed));
        }
    }

    /// <summary>The buttons are hidden in the same frame, so the glow is lifted out of its button to be seen.</summary>
    protected override void ShowGodEffect(SceneObject? effect)
    {
        if (effect is null) return;
        Lift(effect, null);
        Show(effect);
    }

    private void FindGodEffect(int number, SceneObject choice)
    {
        var glow = choice.Children[0];
        glow.Hide();
        switch (number)
        {
            case 0: effect1 = glow; break;
            case 1: effect2 = glow; break;
            case 2: effect3 = glow; break;
            case 3: effect4 = glow; break;
            default: effect5 = glow; break;
        }
    }

    private static void DisableButton(Button targetButton) => targetButton.Interactable = false;
}
