namespace Quandor.Game.Levels.Gadgets;

/// <summary>Keeps its object under a layer, except while the drag has it.</summary>
public class SetLayer : Behaviour
{
    public required DragAndDrop drag;
    public required SceneObject layer;

    protected override void OnFrame()
    {
        if (!drag.isCaught && Object.Parent != layer) Object.SetParent(layer);
    }
}
