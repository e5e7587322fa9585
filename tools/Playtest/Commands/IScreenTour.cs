namespace Quandor.Playtest;

/// <summary>Walks to some of the game's screens. <c>shots DIR screens</c> takes every tour that there is.</summary>
public interface IScreenTour
{
    /// <param name="newHost">A fresh computer, set to the language that was asked for.</param>
    /// <param name="shoot">Saves what the run shows now under a name.</param>
    void Visit(Func<HeadlessHost> newHost, Action<string, GameRun> shoot);
}
