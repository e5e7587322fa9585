namespace Quandor.Game.Levels.Story;

/// <summary>Reports every increase that reaches or passes its count.</summary>
public sealed class CounterObject : StoryObject<CounterObjectSourceTriggerType>
{
    public required int _count;

    private int _currentCount;

    public void Increase()
    {
        if (++_currentCount >= _count) Raise(CounterObjectSourceTriggerType.OnCounterReached);
    }
}
