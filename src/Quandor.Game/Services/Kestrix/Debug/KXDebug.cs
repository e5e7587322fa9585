/*
 * Writes colour-tagged messages to the current world's log. A failed assertion is only logged as
 * an error, so the caller carries on.
 */
namespace Kestrix;

public static class KXDebug
{
    public static void Log(string message, string colourName) =>
        World.Current.Log.Info($"<color={colourName}>{message}</color>");

    public static void Log(string message, Colour colour) => Log(message, $"#{ColorUtils.FromColor(colour)}");

    public static void AssertionLog(bool condition, string message)
    {
        if (condition) World.Current.Log.Info($"<color=green>{message} : OK!</color>\n");
        else World.Current.Log.Error($"{message} : NOK!");
    }
}
