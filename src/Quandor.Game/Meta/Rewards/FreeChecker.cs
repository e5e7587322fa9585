namespace Quandor.Game.Meta;

/// <summary>
/// Keeps the one of a video button's two captions that suits it: a doubling for the daily bonus, an amount elsewhere.
/// </summary>
public sealed class FreeChecker : Behaviour
{
    public bool isBonus, isFreeOrX2Group;

    protected override void OnStart() => Object.SetActive(isBonus == isFreeOrX2Group);
}
