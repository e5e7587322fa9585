/*
 * Gives derived behaviours short names for the managers. Each access asks the singleton again, so
 * no reference is kept here.
 */
namespace Quandor.Game.Core;

/// <summary>A behaviour with the managers to hand.</summary>
public abstract class GameBehaviour : Behaviour
{
    protected static GameManager gameManager => GameManager.Instance;
    protected static UiManager uiManager => UiManager.Instance;
    protected static SoundManager soundManager => SoundManager.Instance;
    protected static VibrationManager vibrationManager => VibrationManager.Instance;
}
