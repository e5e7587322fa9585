namespace Quandor.Game.Core;

/// <summary>Runs its image through some pictures, over and over.</summary>
public sealed class ShopButtonTween : Behaviour
{
    public required List<Picture> images;

    protected override void OnEnable() => Run(Cycle());

    private Routine Cycle()
    {
        for (var i = 0; ; i = (i + 1) % images.Count)
        {
            yield return Wait(0.1f);
            Get<Image>().Art = images[i];
            yield return Wait(0.05f);
        }
    }
}
