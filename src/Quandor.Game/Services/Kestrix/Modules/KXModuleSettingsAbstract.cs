using Quandor.Game.Services;

namespace Kestrix;

/// <summary>
/// Settings shipped under resources/Kestrix by their class's name, with the player's settings.json laid over them.
/// </summary>
public abstract class KXModuleSettingsAbstract<T> : IKXModuleSettings where T : KXModuleSettingsAbstract<T>, new()
{
    public string version = "";

    public static T settings => World.Current.Shared<Slot>()._instance;

    public string Version => version;

    protected virtual string ResourcePath => $"Kestrix/{typeof(T).Name}";

    private sealed class Slot
    {
        public readonly T _instance =
            LocalSettings.Current.Override(typeof(T).Name, World.Current.LoadData<T>(new T().ResourcePath));
    }
}
