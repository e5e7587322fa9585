/*
 * Both methods split EventType at Help, so Skip (2) becomes SpecialSkip (6).
 */
namespace Quandor.Game.Core;

public static class EventTypeExtensions
{
    public static string GetText(this EventType type) => type <= EventType.Help ? $"_{type}" : "";

    public static EventType GetSpecial(this EventType type) => type <= EventType.Help ? type + 4 : type;
}
