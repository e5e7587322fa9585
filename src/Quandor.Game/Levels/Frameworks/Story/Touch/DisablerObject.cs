namespace Quandor.Game.Levels.Story;

/// <summary>A tap on it hides some objects.</summary>
public sealed class DisablerObject : TouchableObject
{
    public List<SceneObject> _objectToDisable = [];

    protected override void OnTouch() => Hide(_objectToDisable);
}
