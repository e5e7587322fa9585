namespace Quandor.Game.Meta;

/// <summary>A bracket's statue, which comes to life from the feet up as the bracket is played.</summary>
public sealed class GodScript : MapItem
{
    public required GodPicture closed;
    public required SceneObject text, glory;

    /// <summary>The last order number of its bracket.</summary>
    public int levelValue;

    public override bool clickable => Solved == MapManager.bracketCount;

    private int Solved => Math.Clamp(gameManager.GetLastLevelId() - 1 - levelValue + MapManager.bracketCount, -1,
        MapManager.bracketCount);

    public override void Check()
    {
        var percent = Math.Max(Solved, 0) * 100 / MapManager.bracketCount;
        closed.Revealed = percent / 100f;
        glory.SetActive(clickable);
        text.SetActive(Solved >= 0 && !clickable);
        text.LocalPosition = text.LocalPosition.WithY(closed.Edge);
        text.GetInChildren<Label>()!.Text = $"%{percent}";
    }

    protected override void Open() => uiManager.ShowGod(levelValue);
}
