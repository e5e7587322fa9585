namespace Quandor.Game.Meta;

/// <summary>
/// Something on the map that shows the stored progress, and that can be pressed while the cursor stands still.
/// </summary>
public abstract class MapItem : MetaBehaviour
{
    public abstract bool clickable { get; }

    /// <summary>Brings its look up to date.</summary>
    public abstract void Check();

    public virtual void ButtonClick()
    {
        if (clickable && !mapManager.cursorIsMoving) Open();
    }

    protected abstract void Open();

    protected override void OnEnable() => Check();
}
