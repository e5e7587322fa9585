namespace Quandor.Game.Levels;

/// <summary>A bare flag, set by whatever finds the evidence.</summary>
public sealed class Proof : Behaviour, IEvidence
{
    public bool evidenceOpened;

    public bool IsFound => evidenceOpened;
}
