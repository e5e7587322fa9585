namespace Quandor.Game.Levels;

/// <summary>Tells the soul that is over it which punishment it would get.</summary>
public sealed class HellSlot : Behaviour
{
    public required PunishmentType punishment;

    protected override void OnContactEnter(Collider other) =>
        other.Object.TryGet<DynamicDrag>()?.SetPunishment(punishment);

    protected override void OnContactExit(Collider other) => other.Object.TryGet<DynamicDrag>()?.ResetPunishment();
}
