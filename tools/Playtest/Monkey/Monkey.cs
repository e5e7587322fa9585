/*
 * Drives the game with weighted random moves, made through a Paw that aims, presses and steps the
 * run. Play picks a move, runs a few frames and repeats; on finding a level it has not just met,
 * it may first follow some or all of a walkthrough. Pointer and keys live in the world's input, so
 * what one move leaves held affects the next. Choices here and in the paw draw from one Chance, so
 * an added or reordered draw changes all moves after it.
 */
using Quandor.Game.Core;
using Quandor.Game.Meta;

namespace Quandor.Playtest;

/// <summary>Makes random moves in one run, and notes each in a diary.</summary>
public sealed class Monkey(GameRun run, Chance chance, Watchman watchman, List<string> diary)
{
    private const int ThumbnailWidth = 54;

    private readonly Paw paw = new(run, chance);
    private SceneObject? lastLevel;

    private Input Input => run.World.Input;

    /// <summary>
    /// True without a level, or when something outside the level lies at the screen's centre.
    /// Hitting nothing there counts as being in the level.
    /// </summary>
    private bool IsInMenus =>
        run.World.Find<GameManager>()?.CurrentLevel is not { } level
            || Input.HitAt(Screen.Centre)?.IsUnder(level) == false;

    public void Play(int moves)
    {
        (int Weight, Action Move)[] repertoire =
        [
            (30, Tap), (6, Hammer), (24, Drag), (6, Hold), (8, FlipKey), (3, TurnWheel),
            (12, Idle), (3, Minimise), (2, ChangeLanguage), (2, Draw),
        ];
        // Each move is in the bag as often as its weight: Tap fills 30 of 96 places, about 31%.
        // The weights need not add up to 100.
        var bag = repertoire.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Weight)).ToList();
        for (var move = 0; move < moves; move++)
        {
            // Looked up before each move, since the last one may have changed the level.
            if (run.World.Find<GameManager>() is { CurrentLevel: { } level } && level != lastLevel)
                Meet(lastLevel = level);
            if (IsInMenus && chance.Value < 0.25f) PressOn();
            else chance.Pick(bag)();
            run.Step(chance.Pick([0, 0, 3, 10, 25]));
        }

        LetGoOfKeys();
    }

    /// <summary>Chance alone wins few levels, and endings need battering too.</summary>
    private void Meet(SceneObject level)
    {
        var game = run.Game();
        diary.Add($"meet Level{game.id}");
        if (chance.Value < 0.5f) return;

        var steps = chance.Pick(Walkthroughs.Of(game.id)).Split(';');
        // Seven times in ten all steps are kept; otherwise only some leading ones, which can leave
        // the level half solved for the random moves.
        var known = string.Join(';', steps.Take(chance.Value < 0.7f ? steps.Length : chance.Range(1, steps.Length)));
        diary.Add($"follow \"{known}\"");
        // FlipKey may have left keys down, and they would act during the walkthrough.
        LetGoOfKeys();
        try
        {
            // The wait also ends when the level goes or a panel opens, hence the second test
            // below.
            run.WaitFor("input to open", () => game.levelStart || !level.IsAlive || UiManager.Instance.somePanelOpen);
            if (level.IsAlive && !UiManager.Instance.somePanelOpen)
                new Steps(run, level, () => game.IsLevelOver).Perform(known);
        }
        catch (PlaytestException)
        {
            // A walkthrough expects to be left in peace, so its failure alone is no fault of the game's.
            watchman.Recall();
        }

        // A walkthrough that fails between press and release leaves the pointer down.
        paw.Release();
    }

    /// <summary>Or a whole sitting could be spent among the buttons of the language panel.</summary>
    private void PressOn() => Tap(run.TowardsLevel(paw) ?? paw.Aim());

    private void Tap() => Tap(paw.Aim());

    private void Tap(Vector2 point)
    {
        diary.Add($"tap {paw.Press(point)}");
        paw.Release();
    }

    private void Hammer()
    {
        var (point, gap) = (paw.Aim(), chance.Pick([0, 2, 8]));
        for (var blows = chance.Range(2, 8); blows > 0; blows--)
        {
            diary.Add($"hammer {paw.Press(point)}");
            paw.Release();
            run.Step(gap);
        }
    }

    private void Hold()
    {
        diary.Add($"hold {paw.Press(paw.Aim())}");
        Interrupt();
        run.Wait(chance.Range(0.2f, 4f));
        paw.Release();
    }

    private void Drag()
    {
        diary.Add($"drag {paw.Press(paw.Aim())}");
        for (var legs = chance.Range(1, 4); legs > 0; legs--)
        {
            paw.Sweep(paw.Destination());
            Interrupt();
        }

        paw.Release();
    }

    /// <summary>Now and then, something happens while the pointer is held.</summary>
    private void Interrupt()
    {
        if (chance.Value >= 0.15f) return;
        // The doubled entry gives the second press 2 chances in 7, so about 4% of calls reach it.
        Action[] mischief = [PressWithOtherPaw, PressWithOtherPaw, Minimise, FlipKey, TurnWheel, ChangeLanguage, Idle];
        chance.Pick(mischief)();
    }

    /// <summary>
    /// There is only one pointer, so this goes to the button directly, though only to one that a press could reach.
    /// </summary>
    private void PressWithOtherPaw()
    {
        if (run.World.Find<UiManager>() is not { } ui || paw.Pressable(ui.Object) is not { } point) return;
        // Pressable returns only points that hit something, and no frame has passed since.
        if (Input.HitAt(point)!.GetInParents<Button>() is not { Interactable: true } button) return;
        diary.Add($"meanwhile press {button.Object.Name}");
        button.Click.Raise();
        run.Step();
    }

    private void FlipKey()
    {
        var key = chance.Pick(Enum.GetValues<Key>());
        diary.Add($"{key} {(Input.IsHeld(key) ? "up" : "down")}");
        // The key stays down through later moves until it is picked again or LetGoOfKeys runs.
        Input.SetKey(key, !Input.IsHeld(key));
        run.Step();
    }

    private void LetGoOfKeys() => Array.ForEach(Enum.GetValues<Key>(), key => Input.SetKey(key, false));

    private void TurnWheel()
    {
        diary.Add("wheel");
        Input.PointerMove(paw.Aim());
        run.Player.TurnWheel(chance.Range(-8, 9));
    }

    private void Idle()
    {
        diary.Add("wait");
        run.Wait(chance.Range(0.5f, 3f));
    }

    private void Minimise()
    {
        var away = TimeSpan.FromSeconds(chance.Pick([1, 100, 4000, 100_000]));
        diary.Add($"minimise for {away}");
        run.World.Pause();
        // Time must pass between Pause and Resume for the game to return to a later clock; 100,000
        // seconds is over 27 hours.
        run.Host.Clock.Advance(away);
        run.World.Resume();
        run.Step();
    }

    private void ChangeLanguage()
    {
        run.World.Localization.Language = chance.Pick(Language.Available).Code;
        diary.Add($"speak {run.World.Localization.Language}");
    }

    private void Draw()
    {
        diary.Add("draw");
        // The picture is discarded at once; only the drawing of the current state matters.
        run.Shoot(ThumbnailWidth).Dispose();
    }
}
