using Quandor.Game.Core;

namespace Quandor.Playtest;

/// <summary>One play of the level that is on screen, watched for what would spoil it for a player.</summary>
public sealed class LevelPlay(GameRun run)
{
    private readonly GameManager game = run.Game();
    private readonly SceneObject level = run.Game().CurrentLevel ?? throw new PlaytestException("no level is loaded");

    /// <summary>The frames worth a picture: input opening, the middle of the solution, and the last before the banner.</summary>
    public List<long> Moments { get; } = [];

    /// <summary>Whether to fail on bubbles that cover each other or a face. Only English is laid out by hand.</summary>
    public bool ChecksComposition { get; init; }

    private long Frame => run.World.Time.Frame;

    /// <summary>Launches the game and loads that level in place of the first.</summary>
    public static GameRun Open(int number, HeadlessHost host)
    {
        var run = GameRun.Launch(host);
        run.WaitFor("the first level", () => run.World.Find<GameManager>() is { levelLoaded: true } && run.World.Find<SceneLoadingManager>() is null);
        run.Game().CheatLoadLevel(number);
        run.Step();
        return run;
    }

    public void Play(string walkthrough)
    {
        var (touches, recorded, composition) = (run.Player.Touches, Record(), new Composition(level));
        long? won = null;
        void Watch()
        {
            if (ChecksComposition) composition.Check();
            if (won is not null || Record() == recorded) return;
            won = Frame;
            if (run.Player.Touches == touches) throw new PlaytestException("it completed before anything was touched");
        }

        run.Stepped += Watch;
        try
        {
            run.WaitFor("input to open", () => game.levelStart, 40);
            run.Wait(0.4f);
            Moments.Add(Frame);
            var steps = new Steps(run, level, () => won is not null);
            steps.Perform(walkthrough);
            Moments.AddRange(steps.Shots.DefaultIfEmpty(Math.Min((steps.FirstTouch + steps.LastTouch) / 2, (won ?? long.MaxValue) - 1)));
            run.WaitFor("the game to record the win", () => won is not null);
            Moments.Add(won!.Value - 1);
        }
        finally
        {
            run.Stepped -= Watch;
        }
    }

    /// <summary>Changes when the game records a win: a normal level moves the progress, and the other kinds leave a mark of their own.</summary>
    private string Record() => game.isSpecial || game.isBonus
        ? string.Join(' ', Enumerable.Range(0, 64).SelectMany(n => new[] { $"bonusLevelDone{n}", $"GunlukBolumKullanildi{n}" }).Where(key => run.World.Prefs.GetInt(key) == 1))
        : $"{game.orderNumber}";
}
