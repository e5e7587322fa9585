namespace Quandor.Game.Levels.Story;

/// <summary>Reports a press on the <see cref="SpriteClickable"/> beside it.</summary>
public sealed class SpriteSourceTrigger : SourceTrigger
{
    protected override void OnBuilt() => Get<SpriteClickable>().RegisterCallback(Trigger);
}
