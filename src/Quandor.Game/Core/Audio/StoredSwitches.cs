namespace Quandor.Game.Core;

/// <summary>The player's switches are stored as "ON" or "OFF", and begin as "ON".</summary>
public static class StoredSwitches
{
    public static bool GetSwitch(this Prefs prefs, string key)
    {
        if (!prefs.HasKey(key)) prefs.SetSwitch(key, true);
        return prefs.GetString(key, "ON") == "ON";
    }

    public static void SetSwitch(this Prefs prefs, string key, bool on) => prefs.SetString(key, on ? "ON" : "OFF");
}
