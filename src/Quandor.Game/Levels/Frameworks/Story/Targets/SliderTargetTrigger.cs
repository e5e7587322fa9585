/*
 * Steps the slider beside it up or down by the same amount at each trigger.
 */
namespace Quandor.Game.Levels.Story;

/// <summary>Moves a gauge that is full at 1.</summary>
public sealed class SliderTargetTrigger : TypedTargetTrigger<Slider>
{
    public SliderTargetTriggerType _actionType;
    public float _incraseRate;

    public override void GetTriggered() =>
        Target.Value += _actionType == SliderTargetTriggerType.Increase ? _incraseRate : -_incraseRate;

    /// <summary>
    /// With the full mark at 1, _incraseRate is a fraction of the gauge: 0.25 fills an empty one in
    /// four triggers.
    /// </summary>
    protected override void OnCreate() => Target.Max = 1;
}
