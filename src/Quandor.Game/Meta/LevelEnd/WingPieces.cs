/*
 * Switches or fades two lists of images as one: ShowWings brings up the originals at once, while
 * WhiteToOrginal fades in both lists, holds, and then fades the whites away from over the
 * originals.
 */
namespace Quandor.Game.Meta;

/// <summary>A pair of wings, and the white copies through which it arrives.</summary>
public sealed class WingPieces : Behaviour
{
    public required List<FadeScript> orginals, whites;

    public void ShowWings()
    {
        HideWings();
        orginals.ForEach(wing => wing.ShowImage());
    }

    public void HideWings()
    {
        foreach (var wing in orginals.Concat(whites)) wing.HideImage();
    }

    public void SlowlyHideOrginalWings() => Run(Together(orginals, wing => wing.SlowlyHideImage()));

    public Routine WhiteToOrginal()
    {
        yield return Together(whites.Concat(orginals), wing => wing.SlowlyShowImage());
        yield return Wait(0.5f);
        yield return Together(whites, wing => wing.SlowlyHideImage());
    }

    private Routine Together(IEnumerable<FadeScript> wings, Func<FadeScript, Routine> fade)
    {
        // ToList starts every fade before the first wait; a lazy Select would start each one only
        // after the last had ended.
        foreach (var job in wings.Select(wing => Run(fade(wing))).ToList()) yield return job;
    }
}
