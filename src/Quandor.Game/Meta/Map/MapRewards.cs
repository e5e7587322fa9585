namespace Quandor.Game.Meta;

/// <summary>Where the gifts and the boxes stand, and which of them the player has opened.</summary>
public sealed class MapRewards(Prefs prefs, int levelCount)
{
    private const int Bracket = MapManager.bracketCount;

    /// <summary>The order number of the lowest gift that can be opened now.</summary>
    public int? FirstGift =>
        Enumerable.Range(1, levelCount).Cast<int?>().FirstOrDefault(order => GiftWaits(order!.Value));

    /// <summary>The bracket of the lowest box that can be opened now.</summary>
    public int? FirstBox =>
        Enumerable.Range(0, levelCount / Bracket).Cast<int?>().FirstOrDefault(godId => BoxWaits(godId!.Value));

    public static bool HasGift(int order) =>
        order > Bracket ? order % 5 == 2 : order == (FirebaseRemote.Instance.specialLevelNewFlow ? 5 : 7);

    /// <summary>The last order number of a bracket.</summary>
    public static int LevelValue(int godId) => (godId + 1) * Bracket;

    public bool GiftIsOpened(int order) => prefs.GetInt($"Odul{order}") != 0;

    public bool BoxIsOpened(int godId) => prefs.GetInt($"Sandik{LevelValue(godId)}") != 0;

    public bool BadgeIsEarned(int godId) => prefs.GetInt($"Rozet{godId}") != 0;

    public bool GiftWaits(int order) => HasGift(order) && Waits(order, GiftIsOpened(order));

    public bool BoxWaits(int godId) => Waits(LevelValue(godId), BoxIsOpened(godId));

    public void OpenGift(int order) => prefs.SetInt($"Odul{order}", 1);

    public void OpenBox(int godId)
    {
        prefs.SetInt($"Sandik{LevelValue(godId)}", 1);
        prefs.SetInt($"Rozet{godId}", 1);
    }

    private static bool Waits(int order, bool opened) =>
        Settings.Instance.test || !opened && GameManager.Instance.GetLastLevelId() >= order;
}
