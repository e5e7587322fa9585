namespace Quandor.Game.Levels.Story;

/// <summary>A story object that raises events of several kinds.</summary>
public abstract class StoryObject<TKind> : LevelBehaviour, ITriggerSource<TKind> where TKind : struct, Enum
{
    private readonly Callbacks<TKind> callbacks = new();

    public void RegisterTriggerCallback(Action callback, TKind kind) => callbacks.Add(callback, kind);

    protected void Raise(TKind kind) => callbacks.Raise(kind);
}
