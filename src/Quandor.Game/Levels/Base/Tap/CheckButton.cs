namespace Quandor.Game.Levels;

/// <summary>
/// A tick box that reports to its level. A reaction to the whole row shows what ticking it all achieves.
/// </summary>
public sealed class CheckButton : LevelBehaviour, IEvidence
{
    /// <summary>
    /// The levels whose ticks appear at once, and those whose ticks are drawn; any other fills its own.
    /// </summary>
    private static readonly string[] imgList = ["Level213", "Level239", "Level249"],
        coroutineList = ["Level242", "Level243", "Level248", "Level244", "Level251", "Level317", "Level343",
            "Level359", "Level427"];

    public required Image check;
    public SceneObject? efekt;
    public int id;
    public bool tiklandi;

    public bool IsFound => tiklandi;

    public void Reset()
    {
        (tiklandi, check.Fill) = (false, 0);
        CloseEffect();
        Hide(check.Object);
    }

    public void Clicked()
    {
        if (!InputOpen || tiklandi) return;
        tiklandi = true;
        TapFeedback();
        Show(check.Object);
        Flash(efekt, 0.5f);
        if (Object.GetInParents<BaseLevel>() is not { } level) return;
        (level as ICheckListener)?.ChoiceClicked(id);
        if (coroutineList.Contains(level.Object.Name)) Run(Draw(0.5f));
        if (imgList.Contains(level.Object.Name)) check.Fill = 1;
    }

    public void CloseEffect() => Glow(efekt, false);

    public Routine Draw(float time) => Tween.Over(time, Ease.Linear, t => check.Fill = t);

    protected override void OnCreate()
    {
        Reset();
        Get<Button>().Click.Add(Clicked);
    }
}
