/*
 * Shows the lock panel through uiManager, as an action or directly through ForceActivate.
 */
namespace Quandor.Game.Levels.SceneActions;

/// <summary>Raises the lock panel.</summary>
public sealed class ButtonProtectionAction : InstantAction
{
    public void ForceActivate() => Act();

    protected override void Act() => uiManager.ShowLock();
}
