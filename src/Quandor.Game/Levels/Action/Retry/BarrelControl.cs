namespace Quandor.Game.Levels;

/// <summary>A burning fuse that goes out for good as soon as its barrel is moved.</summary>
public sealed class BarrelControl : LevelBehaviour
{
    public required SceneObject barrel1, barrel2, barrelSpark;
    public bool trySave;

    private Vector2 firstPos;

    protected override void OnStart() => firstPos = Object.LocalPosition;

    protected override void OnFrame()
    {
        if (Object.LocalPosition == firstPos) return;
        Hide(barrel1, barrel2, barrelSpark);
        trySave = true;
    }
}
