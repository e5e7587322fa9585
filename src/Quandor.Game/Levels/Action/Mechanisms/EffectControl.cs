namespace Quandor.Game.Levels;

/// <summary>
/// A weld. Each physics step adds the length of the touch so far, so two unbroken seconds do what many dabs cannot.
/// </summary>
public sealed class EffectControl : LevelBehaviour
{
    private const float HeatNeeded = 100;

    public required Animator patch;
    public required SceneObject toolEffect, patch2, water;
    public SceneObject? spark;
    public bool finish;

    private float startTimer, totalTime;

    protected override void OnStart()
    {
        Weld(false);
        Hide(spark);
    }

    protected override void OnContactEnter(Collider other)
    {
        startTimer = Time.Now;
        Log.Info($"{startTimer}");
    }

    protected override void OnContactStay(Collider other)
    {
        Weld(true);
        totalTime += Time.Now - startTimer;
    }

    protected override void OnContactExit(Collider other) => Weld(false);

    protected override void OnFrame()
    {
        if (finish || totalTime <= HeatNeeded) return;
        finish = true;
        Weld(false);
        Swap(water, patch2);
        Get<Collider>().Enabled = false;
    }

    private void Weld(bool on)
    {
        toolEffect.SetActive(on);
        Get<Animator>().Enabled = patch.Enabled = on;
    }
}
