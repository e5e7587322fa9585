namespace Quandor.Game.Art;

/// <summary>Finds an outfit's costume on whichever rail it hangs.</summary>
internal static class Costumes
{
    private static readonly Dictionary<Outfit, Costume> All =
        new([.. EverydayClothes.All, .. WorkClothes.All, .. StoryClothes.All]);

    public static Costume Of(Outfit outfit) => All[outfit];
}
