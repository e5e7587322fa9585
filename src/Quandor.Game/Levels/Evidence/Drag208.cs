namespace Quandor.Game.Levels;

/// <summary>A piece that vanishes into its own <see cref="slot"/>, and goes home from anywhere else.</summary>
public sealed class Drag208 : Draggable, IEvidence
{
    public required Slot208 slot;
    public bool inPlace;

    public bool IsFound => inPlace;

    public void InPlace()
    {
        (inPlace, isCaught) = (true, false);
        LetGo(effect);
    }

    protected override void Released() => SendHome();
}
