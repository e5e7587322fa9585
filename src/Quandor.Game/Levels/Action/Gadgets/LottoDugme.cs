namespace Quandor.Game.Levels.Gadgets;

/// <summary>A lottery cell, unseen until it is tapped.</summary>
public sealed class LottoDugme : Behaviour
{
    public bool clicked;

    public void ButtonClick() => (clicked, Get<Image>().Opacity) = (true, 1);

    protected override void OnStart()
    {
        Get<Image>().Opacity = 0;
        Get<Button>().Click.Add(ButtonClick);
    }
}
