namespace Quandor.Game.Levels.Story;

/// <summary>
/// A crank that, while it is held, lowers a bucket to the foot of a shaft and then raises it well above the top.
/// </summary>
public sealed class LeverController : TouchableObject
{
    private const float Speed = 200, Clearance = 200;

    /// <summary>The shaft, whose origin is that of the bucket's parent.</summary>
    public required SceneObject _topTarget;

    public required SceneObject _bucket, _happyFace, _sadFace, _firstDialogue, _lastDialogue, _effect;

    private bool _isTouched, _bottomControl, _lock;

    protected override void OnStart() => Turn(false);

    protected override void OnTouch()
    {
        if (!_lock) Turn(true);
        Hide(_firstDialogue);
    }

    protected override void OnRelease() => Turn(false);

    protected override void OnPhysicsStep()
    {
        if (!_isTouched) return;
        var (shaft, height) = (_topTarget.Rect, _bucket.LocalPosition.Y);
        var target = _bottomControl ? shaft.Max.Y + Clearance : shaft.Min.Y;
        if (!_bottomControl && height - _bucket.Size.Y / 2 <= target)
        {
            _bottomControl = true;
            Swap(_sadFace, _happyFace);
        }
        else if (_bottomControl && height >= target)
        {
            _lock = true;
            Turn(false);
            Show(_lastDialogue);
        }
        else
        {
            _bucket.LocalPosition =
                _bucket.LocalPosition.MoveTowards(new Vector2(0, target), Speed * GameTime.PhysicsSeconds);
        }
    }

    private void Turn(bool on)
    {
        _isTouched = Get<Animator>().Enabled = on;
        _effect.SetActive(on);
        GodVoice(on);
    }
}
