namespace Quandor.Game.Levels.Gadgets;

/// <summary>Once shown, puts the light on and swings a bat round and round.</summary>
public sealed class BatRotator : LevelBehaviour
{
    public required SceneObject _batPivotRec, _lightOn, _lightOff, _startDialogue;

    private float _z = 60;

    protected override void OnCreate()
    {
        Hide(_startDialogue);
        Swap(_lightOff, _lightOn);
    }

    protected override void OnPhysicsStep() => _batPivotRec.Rotation = _z--;
}
