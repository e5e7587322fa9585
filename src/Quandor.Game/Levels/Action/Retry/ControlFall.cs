/*
 * Reports the man's catch to Level438, whose FailScene later reads complete to tell a catch from a
 * miss.
 */
namespace Quandor.Game.Levels;

/// <summary>What catches the falling man.</summary>
public sealed class ControlFall : Behaviour
{
    public required SceneObject man;
    public required Level438 bolum438;
    public bool complete;

    protected override void OnContactEnter(Collider other)
    {
        if (other.Object != man) return;
        bolum438.LastSceneActivate();
        complete = true;
    }
}
