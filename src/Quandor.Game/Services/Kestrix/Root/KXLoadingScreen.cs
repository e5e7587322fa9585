/*
 * Shows progress, then hides its object or loads the next scene. OnEnable starts the timer and
 * subscribes to the events, each of which leads to Close, and OnDisable takes the handlers off
 * again. OnFrame only draws, so a full bar does not itself close the screen.
 */
namespace Kestrix;

/// <summary>A screen that closes when the SDK is ready, an app-open ad appears, or its time is up.</summary>
public sealed class KXLoadingScreen : Behaviour
{
    public enum LoadedAction { LoadNextScene, ClosePanel }

    public enum Progress { LoadWithInit, LoadWithTime }

    public Image? ProgressBar;
    public LoadedAction ActionWhenLoaded;
    public Progress ProgressMode;
    public float MaxLoadingTime = 10;
    public string nextScene = "";

    protected override void OnEnable()
    {
        ProgressBar?.Fill = 0;
        Run(CloseInTime());
        KXMediation.Callbacks.OnAppOpenDisplayed += OnAppOpen;
        // In the timed mode the SDK's readiness does not close the screen, while the ad and the
        // time limit do so in both modes.
        if (ProgressMode == Progress.LoadWithInit) KestrixSDK.Callbacks.OnInitialized += OnInitialized;
    }

    protected override void OnDisable()
    {
        KXMediation.Callbacks.OnAppOpenDisplayed -= OnAppOpen;
        KestrixSDK.Callbacks.OnInitialized -= OnInitialized;
    }

    protected override void OnFrame()
    {
        var root = KXMain.Instance;
        // With 2 of 8 modules left the bar stands at 0.75. Math.Max avoids a division by zero when
        // there are no modules.
        ProgressBar?.Fill = ProgressMode == Progress.LoadWithInit
            ? 1 - (float)root.ChildrenToInitialize / Math.Max(1, root.TotalModules)
            : Math.Min(1, ProgressBar.Fill + Time.Delta / MaxLoadingTime);
    }

    private Routine CloseInTime()
    {
        yield return Wait(MaxLoadingTime);
        Close();
    }

    private void OnAppOpen(KXAdInfo info) => Close();

    private void OnInitialized(bool success) => Close();

    private void Close()
    {
        if (ActionWhenLoaded == LoadedAction.ClosePanel) Object.Hide();
        else World.Scenes.Load(nextScene);
    }
}
