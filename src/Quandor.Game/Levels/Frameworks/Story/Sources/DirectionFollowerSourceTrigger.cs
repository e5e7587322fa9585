namespace Quandor.Game.Levels.Story;

/// <summary>Listens to the <see cref="DirectionFollowerObject"/> beside it.</summary>
public sealed class DirectionFollowerSourceTrigger : TypedSourceTrigger<DirectionFollowerSourceTrigerType>
{
    public DirectionFollowerSourceTrigerType _type;

    protected override DirectionFollowerSourceTrigerType Kind => _type;
}
