/*
 * Hides the console at creation and reveals it once the remote values are ready and allow it. The
 * buttons toggle the log view and step through the panels, with Turn replacing the shown panel by
 * an instance of the chosen template.
 */
namespace Kestrix;

/// <summary>Offers the console, and a menu of panels for testers, when the remote "DebugMode" is on.</summary>
public sealed class KXDebugConsoleBuilder : Behaviour
{
    private const string RC_DEBUGMODE = "DebugMode";

    public required SceneObject container, menuButtons, logView;
    public required Label moduleNameText;
    public required Image uiToggleButtonImage;
    public required Picture spriteOpenIcon, spriteCloseIcon;
    public required KXDebugConsole console;
    public List<DebugElement> menus = [];

    private SceneObject? panel;
    private int _currentIndex;

    public void ToggleLogUI()
    {
        logView.SetActive(!logView.IsShown);
        uiToggleButtonImage.Art = logView.IsShown ? spriteCloseIcon : spriteOpenIcon;
        // A step of zero keeps the index but rebuilds the panel, which also creates the first one.
        Turn(0);
    }

    public void ShowNext() => Turn(1);

    public void ShowPrevious() => Turn(-1);

    protected override void OnCreate()
    {
        KXRemoteConfig.AddDefaultValue(RC_DEBUGMODE, 0);
        container.Hide();
        // Collecting starts before the remote values are known, so earlier messages are there when
        // the console is revealed.
        console.Init();
        KXRemoteConfig.WhenReady(() => container.SetActive(KXRemoteConfig.GetBooleanValue(RC_DEBUGMODE)));
    }

    private void Turn(int by)
    {
        if (menus.Count == 0) return;
        // Adding the count keeps a step back from going negative: with 4 menus, index 0 and a step
        // of -1 give 3.
        _currentIndex = (_currentIndex + by + menus.Count) % menus.Count;
        moduleNameText.Text = menus[_currentIndex].moduleName;
        panel?.Destroy();
        panel = menus[_currentIndex].debugPanel.Instantiate(menuButtons);
    }
}
