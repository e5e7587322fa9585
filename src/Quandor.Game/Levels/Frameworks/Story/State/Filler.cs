namespace Quandor.Game.Levels.Story;

/// <summary>Fills its picture in over half a second when it first appears.</summary>
public sealed class Filler : Behaviour
{
    protected override void OnStart() => Run(Tween.Over(0.5f, Ease.Linear, fill => Get<Image>().Fill = fill));
}
