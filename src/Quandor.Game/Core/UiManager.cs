namespace Quandor.Game.Core;

/// <summary>The one place through which the game shows its panels.</summary>
public sealed partial class UiManager : Singleton<UiManager>
{
    /// <summary>The second input gate: a level takes no input while a panel covers it.</summary>
    public bool somePanelOpen;

    /// <summary>The hint panel's text, into which the level writes when <see cref="spawnedHint"/> is raised.</summary>
    public Label? hintText;

    public Signal spawnedHint = new(), updatedCoin = new();

    private SceneObject? lockPanel;

    public void ShowLock()
    {
        lockPanel?.Destroy();
        lockPanel = new SceneObject("Lock", Object) { Size = Screen.Size, Solid = true, SortingOrder = 20 };
    }

    public void ShowTrueOrFalse(bool status) => lockPanel?.Destroy();

    public void ShowLevelEnd(string message) => somePanelOpen = true;

    public void ChangeCoinText() => updatedCoin.Raise();
}
