/*
 * Milestones of a level, with each Special value four places after its plain counterpart.
 */
namespace Quandor.Game.Services;

public enum EventType { Start, End, Skip, Help, SpecialStart, SpecialEnd, SpecialSkip, SpecialHelp }
