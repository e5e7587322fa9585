namespace Quandor.Game.Levels.Story;

/// <summary>An object whose events a source trigger can report.</summary>
public interface ITriggerSource<TKind> where TKind : struct, Enum
{
    void RegisterTriggerCallback(Action callback, TKind kind);
}
