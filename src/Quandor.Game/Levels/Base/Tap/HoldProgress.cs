namespace Quandor.Game.Levels;

/// <summary>Shows that a hold is getting somewhere, so that the player does not let go.</summary>
public sealed class HoldProgress : Behaviour
{
    /// <summary>An image that fills up, on a parent that is seen only during a hold.</summary>
    public required Image gauge;

    /// <summary>Where separate holds add up: the seconds that they need in all.</summary>
    public float? addsUpTo;

    public List<SceneObject> whileHeld = [];

    /// <summary>Their bool "Held" follows the hold, and stays on once it is done.</summary>
    public List<Animator> drives = [];

    private float secondsHeld;

    protected override void OnBuilt() => Display(0, held: false);

    protected override void OnFrame()
    {
        var hold = Get<HoldIt>();
        if (hold.clicked) secondsHeld += Time.Delta;
        Display(secondsHeld / addsUpTo ?? hold.Progress, hold.clicked);
        drives.ForEach(animator => animator.SetBool("Held", hold.clicked || hold.done));
    }

    private void Display(float progress, bool held)
    {
        gauge.Fill = progress;
        foreach (var shown in whileHeld.Append(gauge.Object.Parent!)) shown.SetActive(held && progress < 1);
    }
}
