namespace Quandor.Game.Levels.Story;

/// <summary>A picture that reports a press and does nothing else.</summary>
public sealed class SpriteClickable : TouchableObject
{
    private readonly Signal _onClick = new();

    public void RegisterCallback(Action callback) => _onClick.Add(callback);

    protected override void OnTouch() => _onClick.Raise();
}
