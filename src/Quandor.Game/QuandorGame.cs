namespace Quandor.Game;

public static class QuandorGame
{
    /// <summary>A run of the game, about to show its first scene.</summary>
    public static World Start(IHost host, Assets assets, Log log)
    {
        var world = new World(host, assets, log, typeof(QuandorGame).Assembly);
        world.Scenes.Load("Gate");
        return world;
    }
}
