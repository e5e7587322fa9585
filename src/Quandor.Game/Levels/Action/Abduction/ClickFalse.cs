namespace Quandor.Game.Levels;

/// <summary>A button on somebody who is no alien.</summary>
public sealed class ClickFalse : LevelBehaviour
{
    public delegate void WrongClick();

    public event WrongClick? Notify;

    public void Clicked()
    {
        if (InputOpen) Notify?.Invoke();
    }

    protected override void OnStart() => Get<Button>().Click.Add(Clicked);
}
