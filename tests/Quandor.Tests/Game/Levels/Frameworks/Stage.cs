using Quandor.Game.Core;
using Quandor.Playtest;

namespace Quandor.Tests.Game.Levels.Frameworks;

/// <summary>A fixture on screen in place of a level, played with the steps of a walkthrough.</summary>
internal sealed class Stage : IDisposable
{
    public Stage(string yaml)
    {
        Run.Game().DestroyLevel();
        Run.Step();
        GameManager.Instance.OpenInput();
        Root = Run.Build($"order: 3\n{yaml}");
        Run.Step(3);
    }

    public GameRun Run { get; } = LevelPlay.Open(15, new HeadlessHost());
    public SceneObject Root { get; }

    public SceneObject this[string name] => Root.Find(name)!;

    public void Play(string steps) => new Steps(Run, Root, () => false).Perform(steps);

    /// <summary>The names, of those given, that can be seen now.</summary>
    public string Seen(string names) =>
        string.Join(' ', names.Split(' ').Where(name => Root.Find(name)?.CanBeSeen() == true));

    public void Dispose() => Run.Dispose();
}
