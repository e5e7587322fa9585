/*
 * Probes an address at intervals and keeps a popup in step with the answers. OnCreate registers
 * the field values as remote defaults and waits for the configuration, which then sets the delays
 * and the switch and triggers a first probe. From then on OnPhysicsStep counts the time, while the
 * button asks at once. All of them go through CheckConnection, whose answer ends in Report, where
 * HasInternetConnection is set and the popup is shown or hidden.
 */
namespace Kestrix;

/// <summary>Covers the game while a probe gets no answer, if the remote configuration switches that on.</summary>
public sealed class KXNoInternetPopup : Behaviour
{
    private const string RC_NO_INTERNET_POPUP_ACTIVATED = "KXNoInternetPopup";
    private const string RC_CHECK_INTERNET_DELAY_WHEN_CONNECTED = "CheckInternetDelayWhenConnected";
    private const string RC_CHECK_INTERNET_DELAY_WHEN_NOT_CONNECTED = "CheckInternetDelayWhenNotConnected";

    public required SceneObject popUp;
    public required Button TryConnectionButton;
    public bool _noInternetPopupActivated;
    public double _checkInternetDelayWhenConnected = 60, _checkInternetDelayWhenNotConnected = 30;

    private float _timeCounter;
    private bool _buttonClicked;

    public bool HasInternetConnection { get; private set; } = true;

    public void CheckConnection()
    {
        var probe = KXMainSettings.settings.ProbeUrl;
        // Without a probe address the game counts as connected and nothing is sent. Otherwise any
        // status but 0 counts as connected, so even a 404 or a 500 proves that something answered.
        if (probe == "") Report(connected: true);
        else this.Fetch(new WebRequest(probe), response => Report(connected: response.Status != 0));
    }

    public void CheckConnectionManually()
    {
        // Stays set until Report next changes the popup, whose closing event tells whether the
        // button was pressed.
        _buttonClicked = true;
        CheckConnection();
    }

    protected override void OnCreate()
    {
        TryConnectionButton.Click.Add(CheckConnectionManually);
        KXRemoteConfig.AddDefaultValue(RC_NO_INTERNET_POPUP_ACTIVATED, _noInternetPopupActivated);
        KXRemoteConfig.AddDefaultValue(RC_CHECK_INTERNET_DELAY_WHEN_CONNECTED, _checkInternetDelayWhenConnected);
        KXRemoteConfig.AddDefaultValue(RC_CHECK_INTERNET_DELAY_WHEN_NOT_CONNECTED, _checkInternetDelayWhenNotConnected);
        // Must follow the defaults, since WhenReady may call at once and would then read keys that
        // are not in the table yet.
        KXRemoteConfig.WhenReady(UpdateRemoteConfigValues);
        popUp.Hide();
    }

    protected override void OnPhysicsStep()
    {
        if (!_noInternetPopupActivated) return;
        _timeCounter += GameTime.PhysicsSeconds;
        var delay = HasInternetConnection ? _checkInternetDelayWhenConnected : _checkInternetDelayWhenNotConnected;
        if (_timeCounter <= delay) return;
        KXMain.Instance.Log($"Checking internet connection after {_timeCounter} secs...");
        // Restarts when the probe is sent, not when it is answered, so a slow answer does not
        // delay the next probe.
        _timeCounter = 0;
        CheckConnection();
    }

    // An unreadable interval is -1, which would otherwise probe at every step.
    private static double Interval(string key, double fallback) =>
        KXRemoteConfig.GetDoubleValue(key) is > 0 and var seconds ? seconds : fallback;

    private void UpdateRemoteConfigValues()
    {
        _checkInternetDelayWhenConnected =
            Interval(RC_CHECK_INTERNET_DELAY_WHEN_CONNECTED, _checkInternetDelayWhenConnected);
        _checkInternetDelayWhenNotConnected =
            Interval(RC_CHECK_INTERNET_DELAY_WHEN_NOT_CONNECTED, _checkInternetDelayWhenNotConnected);
        _noInternetPopupActivated = KXRemoteConfig.GetBooleanValue(RC_NO_INTERNET_POPUP_ACTIVATED);
        // Runs even with the popup switched off, so that HasInternetConnection gets an answer in
        // that case too.
        CheckConnection();
    }

    private void Report(bool connected)
    {
        HasInternetConnection = connected;
        KXMain.Instance.Log(connected ? "...Internet connection OK !" : "...No internet connection !");
        // The popup needs a change only when it is shown while connected or hidden while not,
        // which is when IsShown equals connected. A repeated answer therefore sends no second
        // event.
        if (!_noInternetPopupActivated || popUp.IsShown != connected) return;
        KXAnalytics.NewDesignEvent(connected
            ? $"NoInternetPopupDisabledManually: {_buttonClicked}" : "NoInternetPopupDisplayed");
        _buttonClicked = false;
        popUp.SetActive(!connected);
    }
}
