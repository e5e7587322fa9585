namespace Quandor.Game.Core;

/// <summary>A bonus level comes before every tenth level from the sixteenth, until it has been won.</summary>
public sealed class BonusLevelManager : Singleton<BonusLevelManager>
{
    public const string bonusLevelPref = "bonusLevelDone";

    /// <summary>The order numbers at which the slots open.</summary>
    public readonly IReadOnlyList<int> lockerLevelId =
        [16, 26, 36, 46, 56, 66, 76, 86, 96, 106, 116, 126, 136, 146, 156];

    /// <summary>The chosen bonus level's number, and its slot.</summary>
    public int currentBonusLevelId, currentBonusOrderId;

    public static BonusLevelManager instance => Instance;

    public bool IsNextLevelBonus()
    {
        var slot = lockerLevelId.ToList().IndexOf(GameManager.Instance.orderNumber);
        if (!FirebaseRemote.Instance.bonusLevel || slot < 0 || Prefs.GetInt($"{bonusLevelPref}{slot}") == 1)
            return false;
        (currentBonusLevelId, currentBonusOrderId) = (GameManager.Instance.BonusLevelIds[slot], slot);
        return true;
    }

    public void BonusLevelDone() => Prefs.SetInt($"{bonusLevelPref}{currentBonusOrderId}", 1);
}
