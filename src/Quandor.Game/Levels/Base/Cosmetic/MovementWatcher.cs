namespace Quandor.Game.Levels;

/// <summary>Knows whether something has moved its object from where it began. Animation does not count.</summary>
public abstract class MovementWatcher : LevelBehaviour
{
    private Vector2 startPos;

    protected bool IsAway => Vector2.Distance(Place, startPos) > 0.01f;

    private Vector2 Place => Object.Parent!.LocalToScreen(Object.LocalPosition);

    protected override void OnStart() => startPos = Place;
}
