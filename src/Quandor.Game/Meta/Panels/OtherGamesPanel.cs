/*
 * Passes the chosen game's number on to the settings.
 */
namespace Quandor.Game.Meta;

public sealed class OtherGamesPanel : MenuPanel
{
    public static void GoToCrossPromo(int value) => settings.GoToCrossPromo(value);
}
