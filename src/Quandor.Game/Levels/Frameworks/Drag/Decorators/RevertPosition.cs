namespace Quandor.Game.Levels.ImprovedMechanics;

/// <summary>Sends the thing back to where it began whenever it is dropped.</summary>
public sealed class RevertPosition : DragDecorator
{
    private bool _revertActive = true;

    public void DisableRevert() => _revertActive = false;

    protected override void OnCreate()
    {
        var (parent, origin) = (Object.Parent!, Object.LocalPosition);
        Drag.PostEndDrag.Add(() =>
        {
            if (_revertActive) Object.LocalPosition = Object.Parent!.ScreenToLocal(parent.LocalToScreen(origin));
        });
    }
}
