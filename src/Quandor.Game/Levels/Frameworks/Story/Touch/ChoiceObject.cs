namespace Quandor.Game.Levels.Story;

/// <summary>An answer to tap, which shows no effect of its own.</summary>
public sealed class ChoiceObject : ClickableObject
{
    protected override SceneObject? Effect => null;
}
