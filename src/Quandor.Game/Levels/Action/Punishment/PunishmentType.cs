/*
 * NoPun comes first, so an unset PunishmentType field means no punishment.
 */
namespace Quandor.Game.Levels;

public enum PunishmentType { NoPun, Burn, Whip }
