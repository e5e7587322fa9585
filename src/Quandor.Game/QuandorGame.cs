namespace Quandor.Game;

public static class QuandorGame
{
    /// <summary>A run of the game, about to show its first scene.</summary>
    public static World Start(IHost host, Assets assets, Log log)
    {
        var world = Create(host, assets, log);
        world.Scenes.Load("Gate");
        return world;
    }

    /// <summary>An empty world that knows the game's behaviours.</summary>
    public static World Create(IHost host, Assets assets, Log log) => new(host, assets, log, typeof(QuandorGame).Assembly);
}
