namespace Quandor.Game.Levels.SceneActions;

/// <summary>Waits for a cover to be rubbed away, and then hides it.</summary>
public sealed class EraseSpriteWrapper : Rubbing, ISceneAction
{
    public bool evidenceOpened;

    public override bool IsFound => evidenceOpened;

    public Routine ActivateAction()
    {
        yield return Until(() => evidenceOpened);
        Hide(Object);
    }

    protected override void RubbedAway() => evidenceOpened = true;
}
