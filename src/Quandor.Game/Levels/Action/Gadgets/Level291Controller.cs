namespace Quandor.Game.Levels.Gadgets;

/// <summary>Draws the view back from a climber and his mountain as the level opens.</summary>
public sealed class Level291Controller : Behaviour
{
    public required Level291 _char, mountain;

    protected override void OnStart()
    {
        _char.StartResize();
        mountain.StartResize();
    }
}
