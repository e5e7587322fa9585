using Quandor.Game.Core;
using Quandor.Game.Meta;

namespace Quandor.Playtest;

/// <summary>Every land of the map, part of the way through the game, and the top of the map.</summary>
public sealed class MapTour : IScreenTour
{
    private const int Lands = 5;

    public void Visit(Func<HeadlessHost> newHost, Action<string, GameRun> shoot)
    {
        using var run = newHost().ResumeAt(16,
            prefs => Array.ForEach(["Odul7", "Sandik10", "Rozet0", "BolumSkipEdildi4"], key => prefs.SetInt(key, 1)));
        Settings.Instance.thisBuildLevelCount = Lands * MapManager.bracketCount;
        run.Map().CreateMap();
        var view = run.ToBareMap().Map().scrollView;
        for (var land = 0; land <= Lands; land++)
        {
            view.NormalizedPosition = land < Lands ? land * Screen.Height / view.Range : 1;
            run.Wait(0.5f);
            shoot(land < Lands ? $"map-{land + 1}" : "map-top", run);
        }
    }
}
