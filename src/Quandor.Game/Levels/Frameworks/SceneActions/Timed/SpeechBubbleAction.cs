/*
 * The routine shows the bubble, waits until the typewriter is done, and only then fires the
 * animator's trigger. Deactivating hides the bubble and clears its text.
 */
namespace Quandor.Game.Levels.SceneActions;

/// <summary>Shows its bubble and types it out.</summary>
public sealed class SpeechBubbleAction : Behaviour, ISceneAction
{
    private TypeWritter _typewriter = null!;

    public Routine ActivateAction()
    {
        Object.Show();
        yield return _typewriter.Typewriter();
        Get<Animator>().SetTrigger("BuyuKucul");
    }

    public void DeactivateAction()
    {
        Object.Hide();
        _typewriter.ClearText();
    }

    public void ForceActivate()
    {
        Object.Show();
        Run(ActivateAction());
    }

    protected override void OnBuilt()
    {
        // The words may sit on a hidden child, so hidden ones are searched too.
        _typewriter = Object.GetInChildren<TypeWritter>(hiddenToo: true)
            ?? throw new InvalidOperationException("it has no words to type");
        // Must follow the lookup, because it clears the text through _typewriter.
        DeactivateAction();
    }
}
