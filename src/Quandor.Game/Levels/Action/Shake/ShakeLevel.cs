namespace Quandor.Game.Levels;

/// <summary>A level that ends at the first shake after its intro.</summary>
public abstract class ShakeLevel : BaseLevel
{
    protected virtual bool TakesShakes => InputOpen;

    protected virtual int ShakeMilliseconds => 100;

    public void DeviceShaked()
    {
        if (TakesShakes && !levelComplated) Finish();
    }

    public void TestShake() => DeviceShaked();

    /// <summary>Lights a god effect, if there is one, and waits for it to go out.</summary>
    protected static Routine Shine(SceneObject? effect, float seconds)
    {
        if (effect is null) yield break;
        Glow(effect, true);
        yield return Wait(seconds);
        Glow(effect, false);
    }

    /// <summary>The ending, between the lock and the completion.</summary>
    protected abstract Routine Done();

    // The detector is part of the level's template, so the subscription ends with the level.
    protected override void OnStart()
    {
        base.OnStart();
        var shaken = deviceShake ?? throw new InvalidOperationException("The template has nothing shakeable.");
        shaken.OnShake.Add(DeviceShaked);
    }

    protected void Finish() => EndWith(Ending());

    private Routine Ending()
    {
        Vibrate(ShakeMilliseconds);
        soundManager.PlayClick();
        yield return Done();
    }
}
