namespace Quandor.Game.Levels.ImprovedMechanics;

/// <summary>A vibration on picking up, and the god voice while the thing is held.</summary>
public sealed class FeedBack : DragDecorator
{
    protected override void OnCreate()
    {
        base.OnCreate();
        GodVoice(false);
    }

    protected override void PickedUp() => Grab(null);

    protected override void PutDown() => GodVoice(false);
}
