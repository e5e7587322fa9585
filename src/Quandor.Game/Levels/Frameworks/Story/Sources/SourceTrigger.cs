namespace Quandor.Game.Levels.Story;

/// <summary>Reports an event of its own object to a list of targets, in order.</summary>
public abstract class SourceTrigger : Behaviour
{
    public List<TargetTrigger> _targetTriggers = [];

    public void Trigger() => _targetTriggers.ForEach(target => target.GetTriggered());
}
