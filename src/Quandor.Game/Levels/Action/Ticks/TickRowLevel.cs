namespace Quandor.Game.Levels;

/// <summary>
/// A level won by ticking every box of a row. Where <see cref="InOrder"/>, the boxes must be ticked from first to last:
/// a slip shows the wrong-answer banner, and a second later the row is cleared for another go.
/// </summary>
public abstract class TickRowLevel : BaseLevel, ICheckListener
{
    /// <summary>The row, in its order.</summary>
    public List<CheckButton> buttons = [];

    /// <summary>A mark in the scene for each box, shown once that box is ticked.</summary>
    public List<SceneObject> checks = [];

    /// <summary>How many are ticked; in a row that keeps order, the index of the box expected next.</summary>
    public int counter;

    protected virtual bool InOrder => false;

    public void ChoiceClicked(int id)
    {
        Ticked(id);
        if (InOrder && id != counter)
        {
            After(0, False);
            After(1, Reset);
            return;
        }

        Show(checks.ElementAtOrDefault(id));
        counter = InOrder ? id + 1 : counter + 1;
        if (counter == buttons.Count) EndWith(Done());
    }

    public virtual void Reset()
    {
        counter = 0;
        Hide(checks);
        foreach (var button in buttons) button.Reset();
    }

    protected override void Arrange()
    {
        for (var i = 0; i < buttons.Count; i++) buttons[i].id = i;
        Hide(checks);
    }

    /// <summary>What every report does first, right or wrong.</summary>
    protected virtual void Ticked(int id) { }

    protected abstract Routine Done();
}
