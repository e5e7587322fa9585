namespace Quandor.Game.Levels.ImprovedMechanics;

/// <summary>Makes the thing larger while it is held.</summary>
public sealed class ScaleChange : DragDecorator
{
    public float growthRate = 1.5f;

    protected override void PickedUp() => Object.LocalScale *= growthRate;

    protected override void PutDown() => Object.LocalScale /= growthRate;
}
