namespace Quandor.Game.Levels;

/// <summary>Turns a figure that is drawn facing right towards its anchor.</summary>
public sealed class FlipX : Behaviour
{
    public required SceneObject anchor;

    protected override void OnFrame() =>
        Object.LocalScale = new Vector2(Object.ScreenPosition.X < anchor.ScreenPosition.X ? 1 : -1, 1);
}
