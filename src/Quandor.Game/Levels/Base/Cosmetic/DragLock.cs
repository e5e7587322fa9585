namespace Quandor.Game.Levels;

/// <summary>Takes away, after a while, a cover that keeps the pointer off something.</summary>
public sealed class DragLock : Behaviour
{
    public required SceneObject lockObject;
    public float time;

    protected override void OnStart() => After(time, lockObject.Hide);
}
