namespace Quandor.Game.Core;

/// <summary>
/// The parts of a settings scene that keeps its panels in place, where <see cref="UiManager"/> makes them on demand.
/// </summary>
public sealed class SettingsManager : Singleton<SettingsManager>
{
    /// <summary>The rate panel, its content, and the panel of other games.</summary>
    public SceneObject? puanlaPaneli, puanlaIcerik, digerOyunlarPaneli;

    /// <summary>The rate panel's stars.</summary>
    public List<SceneObject> yildizlar = [];

    public Label? digerOyunlarpuanYazi;

    protected override void OnCreate()
    {
        base.OnCreate();
        puanlaPaneli?.Hide();
    }
}
