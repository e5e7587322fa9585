namespace Quandor.Game.Levels.SceneActions;

/// <summary>One step of a sub-scene.</summary>
public interface ISceneAction
{
    /// <summary>Ends when the action is done.</summary>
    Routine ActivateAction();

    /// <summary>Switches it off; most actions have nothing to switch.</summary>
    void DeactivateAction() { }
}
