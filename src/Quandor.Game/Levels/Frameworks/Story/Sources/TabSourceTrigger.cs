namespace Quandor.Game.Levels.Story;

/// <summary>Reports every tap that the <see cref="TabController"/> beside it counts.</summary>
public sealed class TabSourceTrigger : SourceTrigger
{
    protected override void OnBuilt() => Get<TabController>().RegisterTriggerCallback(Trigger);
}
