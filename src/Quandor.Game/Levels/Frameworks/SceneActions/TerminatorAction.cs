/*
 * Acting and being deactivated do the same thing here: every listed action is deactivated, in list
 * order.
 */
namespace Quandor.Game.Levels.SceneActions;

/// <summary>Switches other actions off.</summary>
public sealed class TerminatorAction : InstantAction
{
    public required List<ISceneAction> terminationList;

    public override void DeactivateAction() => Act();

    protected override void Act() => terminationList.ForEach(action => action.DeactivateAction());
}
