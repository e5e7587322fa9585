namespace Quandor.Game.Levels;

/// <summary>Something shaken loose by a tap goes to a spot of its own, so that the finds can be counted.</summary>
public sealed class LineUp : Behaviour
{
    /// <summary>One for each tap, in the coordinates of the thing that is tapped.</summary>
    public required List<Vector2> spots;

    protected override void OnStart()
    {
        var source = Object.Parent!;
        var spot = spots[source.Get<NClickProofWithSpawnObject>().count - 1];
        Run(Object.MoveTo(source.LocalToScreen(spot), 0.5f, Ease.Out));
    }
}
