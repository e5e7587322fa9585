namespace Kestrix;

/// <summary>A component of which each run of the game has one.</summary>
public abstract class KXSingleton<T> : Behaviour where T : KXSingleton<T>
{
    /// <summary>The first one in any scene, hidden or not, else a new one.</summary>
    public static T Instance
    {
        get
        {
            var world = World.Current;
            var slot = world.Shared<Slot>();
            if (slot._instance.Exists()) return slot._instance;
            if (world.Root.GetInChildren<T>(hiddenToo: true) is { } found) return slot._instance = found;
            world.Log.Info($"[KXSingleton] An instance of {typeof(T).FullName} has been created.");
            return slot._instance = new SceneObject(typeof(T).FullName!, world.Root).Add<T>();
        }
    }

    /// <summary>Keeps this one across scene loads, or destroys it and gives false if it is a second.</summary>
    protected bool TakeOffice()
    {
        var slot = World.Shared<Slot>();
        if (slot._instance.Exists() && slot._instance != this)
        {
            Object.Destroy();
            return false;
        }

        slot._instance = (T)this;
        World.Scenes.Keep(Object);
        return true;
    }

    private sealed class Slot
    {
        public T? _instance;
    }
}
