namespace Quandor.Game.Levels.Story;

/// <summary>A counter only ever goes up: a decrease leaves it alone.</summary>
public sealed class CounterObjectTargetTrigger : TypedTargetTrigger<CounterObject>
{
    public CounterObjectTargetTriggerType _actionType;

    public override void GetTriggered()
    {
        if (_actionType == CounterObjectTargetTriggerType.Increase) Target.Increase();
    }
}
