/*
 * Starts the world and drives it in the window. Run plays the first frame, then repeats Turn until
 * a signal, a close request, the game itself or the loss of the window ends it. Each turn waits,
 * delivers events, shows due notifications and plays the frames that FramePacer deals out. While
 * the window is minimised, the world and the speaker are paused and the turns become naps.
 */
using Quandor.Engine;
using Quandor.Game;

namespace Quandor.Desktop;

/// <summary>One run of the game in the window, from its start until it is told to quit.</summary>
internal sealed class GameLoop : IDisposable
{
    /// <summary>While minimised, how often to wake up and look for a signal or a notification that is due.</summary>
    private static readonly TimeSpan Nap = TimeSpan.FromSeconds(0.25);

    private readonly GameWindow window;
    private readonly Speaker speaker;
    private readonly DesktopHost host;
    private readonly Log log;
    private readonly World world;
    private readonly Renderer renderer = new();
    private readonly WindowEvents events;
    private readonly FramePacer pacer;
    private bool isPaused;

    public GameLoop(GameWindow window, Speaker speaker, DesktopHost host, Assets assets, Log log)
    {
        (this.window, this.speaker, this.host, this.log) = (window, speaker, host, log);
        world = QuandorGame.Start(host, assets, log);
        events = new WindowEvents(window, world.Input);
        // Made after the world has started, so the time that start takes is not counted as frames
        // due.
        pacer = new FramePacer(host.Clock.Uptime);
    }

    public void Run(QuitSignals signals)
    {
        try
        {
            var icon = world.Assets.Pictures.Find("ui/icon")!;
            speaker.Play(world.Mixer);
            PlayDueFrames();
            log.Info("The first frame is on screen.");
            // Not sooner, or the start would wait for the picture parser to warm up.
            window.SetIcon(icon.Rasterise(GameWindow.IconSize));
            while (!(signals.IsRaised || events.IsCloseRequested || world.QuitRequested || GameWindow.IsGone)) Turn();
        }
        finally
        {
            // Also reached when a frame throws, so the world is told of the end either way.
            world.Quit();
        }
    }

    /// <summary>
    /// The window, speaker and host come from the caller and are not disposed here.
    /// </summary>
    public void Dispose() => renderer.Dispose();

    private void Turn()
    {
        if (isPaused) WindowEvents.Wait(Nap);
        else GameWindow.Sleep(pacer.UntilNextFrame(host.Clock.Uptime));

        events.Deliver();
        host.Notifier.ShowDue();
        if (window.IsMinimised != isPaused) TogglePause();
        // The window can be gone once events have been delivered, so this is checked again before
        // drawing.
        if (!isPaused && !GameWindow.IsGone) PlayDueFrames();
    }

    private void PlayDueFrames()
    {
        // Frames missed during a pause are not made up in full: after a minute minimised some 3600
        // are due, but MaxCatchUp limits the result to 4 and the pacer moves past the rest.
        var frames = pacer.TakeDueFrames(host.Clock.Uptime);
        if (frames == 0) return;
        for (var frame = 0; frame < frames; frame++) world.Step();
        // However many steps were played, the window is presented once. The callback returns false
        // only for an empty list of changes; a null result counts as something drawn.
        window.Present((pixels, width, height, stride, kept) =>
            renderer.DrawChanges(world, pixels, width, height, stride, kept) is not { Count: 0 });
        window.ShowHandCursor(world.Input.IsOverControl);
    }

    private void TogglePause()
    {
        // Turn calls this only when the window's state differs from isPaused, so pauses and
        // resumes alternate.
        isPaused = !isPaused;
        speaker.SetPaused(isPaused);
        if (isPaused) world.Pause();
        else world.Resume();
        log.Info(isPaused ? "Minimised: the game sleeps." : "Restored: the game goes on.");
    }
}
