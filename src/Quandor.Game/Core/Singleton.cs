namespace Quandor.Game.Core;

/// <summary>
/// A manager of which each run of the game has one. The first instance survives scene loads; later ones remove
/// themselves.
/// </summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    /// <summary>The live instance, else one found in a scene, else a new one.</summary>
    public static T Instance
    {
        get
        {
            var world = World.Current;
            var slot = world.Shared<Slot>();
            return slot._instance.Exists()
                ? slot._instance
                : slot._instance = world.Find<T>() ?? new SceneObject(typeof(T).Name, world.Root).Add<T>();
        }
    }

    public static bool IsActive => World.Current.Shared<Slot>()._instance.Exists();

    /// <summary>False for a duplicate that is on its way out, which should then set nothing up.</summary>
    protected bool IsInstance => World.Shared<Slot>()._instance == this;

    protected override void OnCreate()
    {
        var slot = World.Shared<Slot>();
        if (!slot._instance.Exists())
        {
            slot._instance = (T)this;
            World.Scenes.Keep(Object);
        }
        else if (slot._instance != this)
        {
            Object.Destroy();
        }
    }

    private sealed class Slot
    {
        public T? _instance;
    }
}
