namespace Quandor.Game.Levels.SceneActions;

/// <summary>Waits for a press on its picture, which is there only while it waits.</summary>
public sealed class ClickIndicatorActionVFX : InputAction, IPressHandler
{
    public required SceneObject Vfx;

    private Image _indicatorImage = null!;

    public override Routine ActivateAction()
    {
        _indicatorImage.Enabled = true;
        yield return base.ActivateAction();
        _indicatorImage.Enabled = false;
        Show(Vfx);
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => IsDone = true;

    protected override void OnBuilt()
    {
        (_indicatorImage = Get<Image>()).Enabled = false;
        Hide(Vfx);
    }
}
