/*
 * Order matters: each special value lies 4 after its plain one.
 */
namespace Quandor.Game.Core;

public enum EventType { Start, End, Skip, Help, SpecialStart, SpecialEnd, SpecialSkip, SpecialHelp }
