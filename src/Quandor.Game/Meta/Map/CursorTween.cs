/*
 * Swings the scale of its own object and of childCursor between full size and a slight squeeze,
 * starting whenever it is enabled.
 */
namespace Quandor.Game.Meta;

/// <summary>Keeps the map's cursor springing on the spot.</summary>
public sealed class CursorTween : Behaviour
{
    private const float HalfCycle = 0.3f;

    public required SceneObject childCursor;

    protected override void OnEnable()
    {
        Spring(Object, new Vector2(0.9f, 0.9625f));
        Spring(childCursor, new Vector2(1, 0.9625f));
    }

    private void Spring(SceneObject target, Vector2 squeezed) =>
        Run(Tween.PingPong(HalfCycle, Ease.Linear, t => target.LocalScale = Vector2.Lerp(Vector2.One, squeezed, t)));
}
