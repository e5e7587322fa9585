using Quandor.Game.Core;

namespace Quandor.Playtest;

/// <summary>Checks in every frame what must hold whatever the player does.</summary>
public sealed class Watchman
{
    private const float LongestEndingSeconds = 30;

    private GameRun run = null!;
    private GameManager? game;
    private int progress;
    private float lockedSeconds;
    private string? fault;

    /// <summary>The progress is remembered from one run to the next.</summary>
    public void Watch(GameRun watched)
    {
        (run, game) = (watched, null);
        run.Stepped += Check;
        run.World.Log.Written += Read;
    }

    /// <summary>Throws again whatever has gone wrong so far, for a caller that has swallowed an exception.</summary>
    public void Recall()
    {
        if (fault is not null) throw new PlaytestException(fault);
    }

    // The game shrugs off a second completion, but the level that asked for it has played its ending twice.
    private void Read(LogEntry entry)
    {
        if (entry.Kind is LogKind.Error or LogKind.Exception || entry.Message.Contains("completed twice"))
        {
            fault ??= $"{entry.Message}\n{entry.Exception}".Trim();
        }
    }

    private void Check()
    {
        game ??= run.World.Find<GameManager>();
        if (game is not { orderNumber: > 0 }) return;
        if ((fault ??= Faults(game, UiManager.Instance, SoundManager.Instance).FirstOrDefault()) is not null) Recall();
        progress = game.GetLastLevelId();
    }

    private IEnumerable<string> Faults(GameManager game, UiManager ui, SoundManager sound)
    {
        if (game.Object.Children.Count(level => level.IsAlive) > 1) yield return "there are two levels at once";
        if (game.GetCoin() < 0) yield return $"the balance is {game.GetCoin()}";
        if (game.GetLastLevelId() < progress)
            yield return $"the progress fell from {progress} to {game.GetLastLevelId()}";

        lockedSeconds = ui.lockPanel.Exists() ? lockedSeconds + run.World.Time.Delta : 0;
        if (lockedSeconds > (game.levelLoaded ? LongestEndingSeconds : 0)) yield return "the lock panel is stuck";

        var panels = ui.OpenPanels.Select(panel => panel.Object.Name).ToList();
        if (panels.Distinct().Count() < panels.Count)
            yield return $"a panel is open twice: {string.Join(", ", panels)}";
        if (panels.Count > 0 && !ui.somePanelOpen) yield return $"the level takes input under {panels[^1]}";

        if (game.levelLoaded) yield break;
        AudioSource[] levelSounds =
            [sound.godVoiceSource, sound.loopEffectVoiceSource, sound.heavenVoiceSource, sound.hellVoiceSource,
                sound.hereAfterVoiceSource];
        foreach (var source in levelSounds.Where(source => source.IsPlaying))
            yield return $"'{source.Object.Name}' still plays on the map";
    }
}
