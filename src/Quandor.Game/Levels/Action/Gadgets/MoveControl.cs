namespace Quandor.Game.Levels.Gadgets;

/// <summary>Also shows another arm while the drag has it.</summary>
public sealed class MoveControl : SetLayer
{
    public required SceneObject arm_pos1, arm_pos2;

    protected override void OnFrame()
    {
        arm_pos1.SetActive(!drag.isCaught);
        arm_pos2.SetActive(drag.isCaught);
        base.OnFrame();
    }
}
