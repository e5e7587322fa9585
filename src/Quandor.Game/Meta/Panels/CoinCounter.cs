/*
 * Rewrites its label from the balance whenever updatedCoin fires, while it is enabled.
 */
using System.Globalization;

namespace Quandor.Game.Meta;

/// <summary>Keeps a label showing the coin balance.</summary>
public sealed class CoinCounter : GameBehaviour
{
    public required Label coinText;

    /// <summary>
    /// Kept so that OnDisable leaves the same signal that OnEnable joined.
    /// </summary>
    private Signal? updates;

    public void UpdateCoin() => coinText.Text = gameManager.GetCoin().ToString("N0", CultureInfo.InvariantCulture);

    protected override void OnEnable()
    {
        (updates = uiManager.updatedCoin).Add(UpdateCoin);
        // Catches up with changes missed while disabled.
        UpdateCoin();
    }

    protected override void OnDisable() => updates?.Remove(UpdateCoin);
}
