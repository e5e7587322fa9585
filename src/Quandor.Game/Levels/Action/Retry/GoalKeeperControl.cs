/*
 * Counts taps on the gloves and raises click, which Level327 polls every frame to start its
 * ending.
 */
namespace Quandor.Game.Levels;

/// <summary>The keeper's gloves, which are ready after two taps.</summary>
public sealed class GoalKeeperControl : LevelBehaviour
{
    private const int TapsNeeded = 2;

    public required SceneObject godEffect;
    public bool click;

    private int i;

    public void ClickGloves()
    {
        TapFeedback();
        Flash(godEffect);
        // The first tap leaves i at 1 and returns.
        if (++i != TapsNeeded) return;
        click = true;
        Get<Button>().Interactable = false;
    }

    protected override void OnStart() => Glow(godEffect, false);
}
