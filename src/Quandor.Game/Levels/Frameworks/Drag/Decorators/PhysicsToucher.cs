namespace Quandor.Game.Levels.ImprovedMechanics;

/// <summary>Records which targets a dragged thing is meant for. It does nothing on meeting them.</summary>
public sealed class PhysicsToucher : Behaviour
{
    public List<TargetImproved> targetList = [];
}
