/*
 * Rewrites the label's text each frame, so it follows the current localization.
 */
namespace Quandor.Game.Core;

public sealed class GameVersion : Behaviour
{
    protected override void OnFrame() =>
        Get<Label>().Text = World.Localization.Format("Version: {0}", World.Host.Device.AppVersion);
}
