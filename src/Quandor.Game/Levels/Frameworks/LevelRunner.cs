namespace Quandor.Game.Levels;

/// <summary>
/// What runs a level that has no script: it starts the music, supplies the hint and announces the win.
/// </summary>
public abstract class LevelRunner : LevelBehaviour
{
    protected abstract string? Hint { get; }

    protected void AnnounceWin()
    {
        uiManager.ShowTrueOrFalse(true);
        Play(soundManager.winSound);
        After(2, () => uiManager.ShowLevelEnd(gameManager.LocalizedLevelEndMessage(false, false)));
    }

    protected override void OnStart()
    {
        soundManager.PlayGameMusic();
        uiManager.spawnedHint.Add(WriteHint);
    }

    protected override void OnDestroy() => uiManager.spawnedHint.Remove(WriteHint);

    private void WriteHint()
    {
        if (Hint is not null && Object.IsAlive) uiManager.hintText?.Says = Hint;
    }
}
