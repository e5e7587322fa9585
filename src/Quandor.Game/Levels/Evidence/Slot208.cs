namespace Quandor.Game.Levels;

/// <summary>Takes the <see cref="Drag208"/> pieces that belong to it.</summary>
public sealed class Slot208 : Behaviour, IDropHandler
{
    void IDropHandler.OnDrop(PointerEvent pointer)
    {
        if (World.Root.GetAllInChildren<Drag208>().FirstOrDefault(each => each.isCaught && each.slot == this)
            is not { } piece) return;
        piece.Object.Hide();
        piece.InPlace();
    }
}
