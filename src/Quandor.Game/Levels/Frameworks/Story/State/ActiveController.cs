namespace Quandor.Game.Levels.Story;

/// <summary>Shows and hides an object, at once or after a delay. A later call does not cancel an earlier one.</summary>
public sealed class ActiveController : StoryObject<ActiveSourceTriggerType>
{
    public required SceneObject _objectToSate;
    public bool _selfActive, _selftDisable;
    public float _activeDelay, _disableTime;

    public void Activate() => Delay(_activeDelay, MakeActive);

    public void Disable() => Delay(_disableTime, MakeDisable);

    public void MakeActive()
    {
        Show(_objectToSate);
        Raise(ActiveSourceTriggerType.OnActivate);
        DisableByItself();
    }

    public void MakeDisable()
    {
        Raise(ActiveSourceTriggerType.OnDisable);
        Hide(_objectToSate);
    }

    // At its start, so that the source triggers beside it hear of these first changes too.
    protected override void OnStart()
    {
        if (_selfActive)
        {
            Disable();
            Activate();
        }

        DisableByItself();
    }

    private static Routine Later(float seconds, Action call)
    {
        yield return Wait(seconds);
        call();
    }

    private void DisableByItself()
    {
        if (_selftDisable) Run(Later(_disableTime, MakeDisable));
    }

    private void Delay(float seconds, Action call)
    {
        if (seconds == 0) call();
        else Run(Later(seconds, call));
    }
}
