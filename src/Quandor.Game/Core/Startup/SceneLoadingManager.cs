namespace Quandor.Game.Core;

/// <summary>Loads the game scene behind the logo and a progress bar, then removes the scene that it is in.</summary>
public sealed class SceneLoadingManager : Behaviour
{
    public required FadeScript gameLogoImage;
    public required Image loadingBar;
    public required string gameScene;

    public void LetLoad() => Run(LoadScene());

    public Routine LoadScene()
    {
        var activeScene = World.Scenes.Active!;
        var loadingOperation = World.Scenes.LoadAdditive(gameScene);
        while (!loadingOperation.IsDone)
        {
            loadingBar.Fill = Math.Clamp(loadingOperation.Progress / SceneLoad.Read, 0, 1);
            yield return null;
        }

        loadingBar.Object.Parent!.Hide();
        yield return gameLogoImage.SlowlyHideImage();
        World.Scenes.Unload(activeScene);
        Log.Info("The loading screen has gone.");
    }

    protected override void OnCreate()
    {
        loadingBar.Fill = 0;
        gameLogoImage.ShowImage();
    }
}
