namespace Quandor.Engine;

/// <summary>The loaded scenes. A scene is the template "Scenes/" + its name, built under the world's root.</summary>
public sealed class LoadedScenes(World world)
{
    private readonly List<SceneObject> loaded = [];
    private readonly List<SceneLoad> loads = [];

    /// <summary>The oldest scene that is still loaded.</summary>
    public SceneObject? Active => loaded.FirstOrDefault();

    /// <summary>Replaces every loaded scene at the start of the next frame.</summary>
    public void Load(string name)
    {
        loads.Clear();
        loads.Add(new SceneLoad(name, Replaces: true));
    }

    /// <summary>Adds a scene to the loaded ones over the next frames.</summary>
    public SceneLoad LoadAdditive(string name)
    {
        loads.Add(new SceneLoad(name, Replaces: false));
        return loads[^1];
    }

    public void Unload(SceneObject scene)
    {
        loaded.Remove(scene);
        scene.Destroy();
    }

    /// <summary>Moves an object out of its scene, so that it survives scene loads.</summary>
    public void Keep(SceneObject survivor) => survivor.SetParent(world.Root);

    internal void Step()
    {
        if (loads.Count == 0) return;
        var load = loads[0];
        var path = $"Scenes/{load.Name}";
        if (!load.Replaces && load.Progress == 0)
        {
            world.Assets.Templates.Find(path);
            load.Progress = SceneLoad.Read;
            return;
        }

        loads.RemoveAt(0);
        if (load.Replaces) loaded.ToList().ForEach(Unload);
        loaded.Add(world.Instantiate(path, world.Root));
        load.Progress = 1;
    }
}
