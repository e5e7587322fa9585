namespace Quandor.Game.Levels.SceneActions;

/// <summary>
/// Feeds the <see cref="SpreadAction"/> beside it from two fingers, or from the wheel that stands for them.
/// </summary>
public sealed class SpreadInput : LevelBehaviour
{
    public List<ToggleGodVfx> GodVfxes = [];

    private SpreadAction _spreadAction = null!;
    private float? _lastDistance;

    protected override void OnBuilt() => (_spreadAction = Get<SpreadAction>()).targetReached.Add(() => Enabled = false);

    protected override void OnDisable() => ToggleEffects(false);

    protected override void OnFrame()
    {
        float? distance =
            Input.Touches is [var one, var other] && !uiManager.somePanelOpen ? Vector2.Distance(one, other) : null;
        var spread = Input.SecondTouchBegan ? null : distance - _lastDistance;
        if (spread is { } by) _spreadAction.Spread(by);
        ToggleEffects(spread is not null);
        _lastDistance = distance;
    }

    private void ToggleEffects(bool on) => GodVfxes.ForEach(effect => effect.Toggle(on));
}
