using Quandor.Game.Core;
using Quandor.Game.Meta;

namespace Quandor.Playtest;

/// <summary>One play of the level that is on screen, watched for what would spoil it for a player.</summary>
public sealed class LevelPlay(GameRun run)
{
    /// <summary>How long after its win a level is watched for a second ending, banner or panel.</summary>
    private const float Aftermath = 4;

    private readonly GameManager game = run.Game();
    private readonly SceneObject level = run.Game().CurrentLevel ?? throw new PlaytestException("no level is loaded");
    private readonly HashSet<SceneObject> levelEndPanels = [];
    private long? won;
    private int wins;

    /// <summary>Set while a win is what is being looked for, so that it is reported as such.</summary>
    private bool expectingNoWin;

    /// <summary>
    /// The frames worth a picture: input opening, the middle of the solution, and the last before the banner.
    /// </summary>
    public List<long> Moments { get; } = [];

    /// <summary>Whether to fail on bubbles that cover each other or a face. Only English is laid out by hand.</summary>
    public bool ChecksComposition { get; init; }

    /// <summary>How many seconds the win came after the last step that touched the game began.</summary>
    public float SecondsFromLastPress { get; private set; }

    private long Frame => run.World.Time.Frame;

    /// <summary>Launches the game and loads that level in place of the first.</summary>
    public static GameRun Open(int number, HeadlessHost host)
    {
        var run = GameRun.Launch(host);
        run.WaitFor("the first level", () => run.World.Find<GameManager>() is { levelLoaded: true }
            && run.World.Find<SceneLoadingManager>() is null);
        run.Game().CheatLoadLevel(number);
        run.Step();
        return run;
    }

    public void Play(string walkthrough) => Watched(() =>
    {
        var steps = Perform(walkthrough);
        Moments.AddRange(
            steps.Shots.DefaultIfEmpty(Math.Min((steps.FirstTouch + steps.LastTouch) / 2, (won ?? long.MaxValue) - 1)));
        run.WaitFor("the game to record the win", () => won is not null);
        Moments.Add(won!.Value - 1);
        SecondsFromLastPress = (won.Value - steps.LastPressingStep) / 60f;
    });

    /// <summary>
    /// After the win: the level-end panel, and then nothing more. No second ending, panel or wrong-answer banner.
    /// </summary>
    public void Conclude() => Watched(() =>
    {
        run.WaitFor("the level-end panel", () => levelEndPanels.Count > 0, 8);
        run.Wait(Aftermath);
    });

    /// <summary>
    /// Plays the walkthrough without its last step that touches the game, and waits as long as the win took after it. A
    /// level that is won all the same was not won by that step.
    /// </summary>
    public void PlayWithoutLastPress(string walkthrough, float seconds)
    {
        if (Steps.SplitAtLastPress(walkthrough) is not var (before, last)) return;
        expectingNoWin = true;
        Watched(() =>
        {
            Perform(before);
            run.Wait(seconds + 2);
        });
        if (won is not null) throw new PlaytestException($"it was won without its last step \"{last}\"");
    }

    private Steps Perform(string walkthrough)
    {
        run.WaitFor("input to open", () => game.levelStart, 40);
        run.Wait(0.4f);
        Moments.Add(Frame);
        var steps = new Steps(run, level, () => won is not null);
        steps.Perform(walkthrough);
        return steps;
    }

    private void Watched(Action play)
    {
        var (touches, recorded, composition) = (run.Player.Touches, Record(), new Composition(level));
        var (banner, wrongBanners) = ((Behaviour?)null, 0);
        void Watch()
        {
            if (ChecksComposition && level.IsAlive) composition.Check();
            levelEndPanels.UnionWith(run.World.Root.GetAllInChildren<LevelEndPanel>().Select(panel => panel.Object));
            if (levelEndPanels.Count > 1) throw new PlaytestException("a second level-end panel opened");
            var shown = run.World.Find<TrueOrFalsePanel>();
            if (shown is { wrong.IsShown: true } && shown != banner && won is not null)
                throw new PlaytestException("the wrong-answer banner showed after the win");
            banner = shown;
            if (Record() == recorded) return;
            if (++wins > 1) throw new PlaytestException("it was completed twice");
            won ??= Frame;
            recorded = Record();
            if (run.Player.Touches == touches && !expectingNoWin)
                throw new PlaytestException("it completed before anything was touched");
        }

        run.Stepped += Watch;
        run.Player.Unsteady = new Chance(run.Host.Seed);
        try
        {
            play();
            if (run.Logged.FirstOrDefault(entry => entry.Message.Contains("completed twice")) is { } twice)
                throw new PlaytestException(twice.Message);
        }
        finally
        {
            run.Stepped -= Watch;
            run.Player.Unsteady = null;
        }
    }

    /// <summary>
    /// Changes when the game records a win: a normal level moves
    /// the progress, and the other kinds leave a mark of their own.
    /// </summary>
    private string Record() => game.isSpecial || game.isBonus
        ? string.Join(' ', Enumerable.Range(0, 64)
            .SelectMany(n => new[] { $"bonusLevelDone{n}", $"GunlukBolumKullanildi{n}" })
            .Where(key => run.World.Prefs.GetInt(key) == 1))
        : $"{game.orderNumber}";
}
