namespace Quandor.Game.Levels.Gadgets;

/// <summary>Stops a seagull's flight while it is held.</summary>
public sealed class Seagul_Control : Behaviour
{
    public required Animator animatorSeagul;
    public required DragAndDrop drag;

    protected override void OnFrame() => animatorSeagul.Enabled = !drag.isCaught;
}
