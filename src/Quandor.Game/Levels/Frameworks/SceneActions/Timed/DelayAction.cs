/*
 * Its routine is a bare wait, which holds up whoever runs it.
 */
namespace Quandor.Game.Levels.SceneActions;

/// <summary>A pause.</summary>
public sealed class DelayAction : Behaviour, ISceneAction
{
    public required float delay = 1;

    public Routine ActivateAction() => Wait(delay);
}
