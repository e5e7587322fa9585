namespace Quandor.Game.Meta;

public sealed class OtherGamesPanel : MenuPanel
{
    public void GoToCrossPromo(int value) => settings.GoToCrossPromo(value);
}
