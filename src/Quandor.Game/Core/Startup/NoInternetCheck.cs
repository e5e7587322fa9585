/*
 * Gates the start of the game on a connection, judged in two ways. Reachability is polled at the
 * start and on each frame, while a single request to the probe address, if one is set, tests for a
 * real answer. Both store their result in IsInternetOn and show the popup when it is false;
 * success ends in Pass, which loads the next scene.
 */
namespace Quandor.Game.Core;

/// <summary>The first scene: lets the game start once there is a connection.</summary>
public sealed class NoInternetCheck : Behaviour
{
    private const int LongestLoggedPage = 200;

    public required SceneObject noInternetPopup;
    public bool IsInternetOn = true;

    public void CheckAirplaneMode()
    {
        var reachable = InternetManager.IsHaveInternectConnection();
        // Must run before the assignment below, because it compares with the previous state: only
        // a change from off to on passes here.
        if (reachable && !IsInternetOn) Pass();
        noInternetPopup.SetActive(!(IsInternetOn = reachable));
    }

    protected override void OnStart()
    {
        CheckAirplaneMode();
        if (InternetManager.ProbeUrl == "") Pass();
        else Run(Probe());
    }

    protected override void OnFrame() => CheckAirplaneMode();

    private Routine Probe()
    {
        var probe = World.Host.Network.Send(new WebRequest(InternetManager.ProbeUrl));
        yield return Until(() => probe.IsCompleted);
        var response = probe.Result;
        noInternetPopup.SetActive(!(IsInternetOn = response.IsSuccess));
        if (!response.IsSuccess)
        {
            Log.Warning($"internet is off: {response.Error}");
            yield break;
        }

        Log.Info("!!! Internet is ON");
        Log.Info($"!!! : {response.Text[..Math.Min(response.Text.Length, LongestLoggedPage)]}");
        Pass();
    }

    private void Pass()
    {
        Enabled = false;
        StopRoutines();
        World.Scenes.Load("Boot");
    }
}
