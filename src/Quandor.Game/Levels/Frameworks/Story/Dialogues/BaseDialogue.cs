namespace Quandor.Game.Levels.Story;

/// <summary>
/// A bubble that says its words once, typed or all at once. With a <see cref="DialogueTargetTrigger"/> it stays hidden
/// until that calls it; without one it starts by itself, just after it appears.
/// </summary>
public abstract class BaseDialogue : StoryObject<DialogueSourceActionType>
{
    private const float SecondsToALetter = 0.03f;

    /// <summary>Typed letter by letter.</summary>
    public bool _isFloatingDialog = true;

    /// <summary>Switches its controller off when it has finished.</summary>
    public bool _disableDialogueController;

    /// <summary>Replaces what its label says.</summary>
    public string? _dialogueText;

    private TypeWritter typewriter = null!;
    private DialogueController? _controller;
    private Job? typing;
    private bool _isWritten;

    /// <summary>It has started and not yet finished, and so takes its controller's clicks.</summary>
    public bool ActiveControl { get; private set; }

    private Label _textArea => typewriter.Get<Label>();

    public void SetController(DialogueController controller) => _controller = controller;

    /// <summary>Starts it, or finishes it if it is being typed.</summary>
    public void SetData()
    {
        if (ActiveControl) Finish();
        else if (!_isWritten) Begin();
    }

    public void OnControllerClicked()
    {
        if (ActiveControl) Finish();
    }

    protected override void OnBuilt()
    {
        typewriter = Object.GetInChildren<TypeWritter>(hiddenToo: true)
            ?? throw new InvalidOperationException("it has no words to type");
        typewriter.time = SecondsToALetter;
        typewriter.ClearText();
        if (_dialogueText is not null) _textArea.Says = _dialogueText;
        if (Object.TryGet<DialogueTargetTrigger>() is not null) Hide(Object);
    }

    protected override void OnStart() => Run(StartingByItself());

    private Routine StartingByItself()
    {
        yield return Wait(0.2f);

        // One that a trigger has started must not have its typing cut short.
        if (!ActiveControl) SetData();
    }

    private void Begin()
    {
        ActiveControl = true;
        Show(Object);
        Raise(DialogueSourceActionType.OnDialogueStart);
        if (_isFloatingDialog) typing = Run(Typing());
        else Finish();
    }

    private Routine Typing()
    {
        yield return typewriter.Typewriter();
        Finish();
    }

    private void Finish()
    {
        typing?.Stop();
        (ActiveControl, _isWritten, _textArea.Revealed) = (false, true, int.MaxValue);
        Raise(DialogueSourceActionType.OnDialogueFinish);
        if (_disableDialogueController) _controller?.SuspendController(0);
        Trigger(Object, "BuyuKucul");
    }
}
