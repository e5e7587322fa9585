namespace Quandor.Game.Levels.SceneActions;

/// <summary>Gives each answer a list of actions of its own.</summary>
public sealed class EvidenceBubbleFree : EvidenceNotice
{
    public required List<ISceneAction> ActionArrays;

    public void ButtonPress(int buttonIndex)
    {
        if (Admits()) Run(ActionArrays[buttonIndex].ActivateAction());
    }
}
