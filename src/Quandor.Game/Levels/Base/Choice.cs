namespace Quandor.Game.Levels;

/// <summary>Marks an answer button.</summary>
public sealed class Choice : Behaviour, INeedsFixing
{
    public bool correctAnswer;

    /// <summary>The god effect that is shown when this answer wins the level.</summary>
    public SceneObject? effect;
}
