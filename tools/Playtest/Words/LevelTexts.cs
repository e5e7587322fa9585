using System.Reflection;
using Quandor.Game.Core;
using Quandor.Game.Levels;

namespace Quandor.Playtest;

/// <summary>
/// Everything a level can show, gathered as the game would show it: its labels, shown or not yet, the texts that its
/// behaviours write into them later, what the pieces it spawns say, its hint in the hint panel, and its closing words
/// on the level-end panel.
/// </summary>
public static class LevelTexts
{
    /// <summary>Text fields that a behaviour writes into one of its level's labels while the level runs.</summary>
    private static readonly HashSet<string> WrittenLater =
        ["proofLcalizedText1", "proofLcalizedText2", "proveFirst", "needsMoreEvidence", "_dialogueText"];

    /// <summary>
    /// The numbers of the levels that a player can reach: the order, then the special and the bonus levels, each once.
    /// </summary>
    public static IReadOnlyList<int> Reachable(GameRun run)
    {
        var order = run.World.Find<FirebaseRemote>()!.levelOrderList.liste.Select(entry => entry.Number)
            .Where(number => number > 0);
        return [.. order.Concat(run.Game().specialLevelIds).Concat(run.Game().BonusLevelIds).Distinct()];
    }

    /// <summary>Loads the level in the running game and gathers what it can show.</summary>
    public static List<ShownText> Of(GameRun run, int number, Panels panels)
    {
        var game = run.Game();
        game.CheatLoadLevel(number);
        run.Step();
        var level = game.CurrentLevel ?? throw new PlaytestException($"level {number} has no template");
        var shown = new List<ShownText>();
        var labels = level.GetAllInChildren<Label>(hiddenToo: true).ToList();
        shown.AddRange(labels.Select(label => Said(number, label)));
        foreach (var behaviour in level.GetAllInChildren<Behaviour>(hiddenToo: true).ToList())
        {
            if (WriterLabel(behaviour, level) is { } writes)
            {
                shown.AddRange(AllFields(behaviour).Where(field => WrittenLater.Contains(field.Name))
                    .Select(field => field.GetValue(behaviour)).OfType<string>()
                    .Select(text => new ShownText(number, text, writes)));
            }

            shown.AddRange(Spawned(behaviour, panels.Holder).Select(label => Said(number, label)));
        }

        run.Step();
        var hint = game.CurrentLevel == level ? HintOf(run) : null;
        if (hint is { Length: > 0 }) shown.Add(new ShownText(number, hint, panels.Hint));
        var ends = run.World.Find<FirebaseRemote>()!.LevelEnds.liste.LastOrDefault(row => row.Id == number);
        shown.AddRange(new[] { ends?.message, ends?.heaven_message, ends?.hell_message }.OfType<string>()
            .Where(text => text.Length > 0)
            .Select(text => new ShownText(number, text, panels.LevelEnd)));
        return [.. shown.Where(text => text.English.Trim().Length > 0)];
    }

    private static ShownText Said(int level, Label label) =>
        label.Says is { Length: > 0 } says ? new ShownText(level, says, label)
            : new ShownText(level, label.Text, label, Translated: false);

    /// <summary>The hint as the game writes it into the hint panel when the player asks for it.</summary>
    private static string? HintOf(GameRun run)
    {
        var ui = UiManager.Instance;
        ui.SpawnHint();
        var hint = ui.hintText?.Says;
        ui.hintText?.Object.GetInParents<HintPanel>()?.Object.Destroy();
        ui.hintText = null;
        run.Step();
        return hint;
    }

    private static FieldInfo[] AllFields(Behaviour behaviour) =>
        behaviour.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);

    private static IEnumerable<T> Fields<T>(Behaviour behaviour) =>
        AllFields(behaviour).Select(field => field.GetValue(behaviour)).OfType<T>();

    /// <summary>
    /// The label that a behaviour writes into: the one among its
    /// fields, or else its own; the level's root has none of its own.
    /// </summary>
    private static Label? WriterLabel(Behaviour behaviour, SceneObject level) =>
        Fields<Label>(behaviour).FirstOrDefault()
            ?? (behaviour.Object == level ? null : behaviour.Object.GetInChildren<Label>(hiddenToo: true));

    /// <summary>
    /// Builds the pieces that a behaviour may spawn, asleep under a hidden holder, and gives their labels.
    /// </summary>
    private static List<Label> Spawned(Behaviour behaviour, SceneObject holder)
    {
        var templates = Fields<object>(behaviour)
            .SelectMany(value => value switch { Template one => [one], IEnumerable<Template> many => many, _ => [] });
        return templates.SelectMany(template => template.Instantiate(holder).GetAllInChildren<Label>(hiddenToo: true))
            .ToList();
    }

    /// <summary>
    /// The panels that show a level's hint and closing words, built once and kept out of sight with the spawned pieces.
    /// </summary>
    public sealed class Panels
    {
        public Panels(GameRun run)
        {
            Holder = new SceneObject("words check", run.World.Root);
            Holder.Hide();
            Hint = run.World.Instantiate("Panels/Hint", Holder).Get<HintPanel>().content;
            LevelEnd = run.World.Instantiate("Panels/LevelEnd", Holder)
                .Get<Quandor.Game.Meta.LevelEndPanel>().levelEndMessage;
        }

        public SceneObject Holder { get; }
        public Label Hint { get; }
        public Label LevelEnd { get; }
    }
}
