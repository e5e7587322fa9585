namespace Quandor.Engine;

/// <summary>A scene on its way in.</summary>
public sealed record SceneLoad(string Name, bool Replaces)
{
    /// <summary>The progress once the scene has been read and only building it remains.</summary>
    public const float Read = 0.9f;

    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;
}
