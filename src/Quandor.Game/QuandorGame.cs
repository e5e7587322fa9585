using Quandor.Game.Art;
using Quandor.Game.Services;

namespace Quandor.Game;

public static class QuandorGame
{
    /// <summary>
    /// For a run that is going to be drawn: pays the first-use costs on other threads, from while the window opens.
    /// </summary>
    public static void WarmUp(Assets assets)
    {
        assets.WarmUp(typeof(QuandorGame).Assembly);
        _ = Task.Run(() => Doll.Draw(Characters.Find("angel")!, Pose.Wave, Mood.Joy));
    }

    /// <summary>A run of the game, about to show its first scene.</summary>
    public static World Start(IHost host, Assets assets, Log log)
    {
        var world = new World(host, assets, log, typeof(QuandorGame).Assembly);
        ServiceAnswers.Give(world);
        world.Scenes.Load("Gate");
        return world;
    }
}
