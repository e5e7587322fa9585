namespace Quandor.Game.Levels;

/// <summary>Each tap shows the next stage; the last one is the find.</summary>
public sealed class NClickProof : TapEvidence
{
    public required List<SceneObject> willAppearList;
    public bool keepPrevious, showFirstState, evidenceOpened;

    /// <summary>The stage that was shown last.</summary>
    public int count;

    public override bool IsFound => evidenceOpened;

    public void Clicked()
    {
        if (!AcceptTap()) return;
        count++;
        if (keepPrevious) Show(willAppearList[count]);
        else ShowOnly(willAppearList, count);
        evidenceOpened = count + 1 == willAppearList.Count;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowOnly(willAppearList, count = showFirstState ? 0 : -1);
    }
}
