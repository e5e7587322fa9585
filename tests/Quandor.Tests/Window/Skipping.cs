namespace Quandor.Tests.Window;

/// <summary>
/// A desk on which one click changes two saved values at once: in
/// French coins buy a skip of the level. Canada asks for no consent.
/// </summary>
internal static class Skipping
{
    public const int FirstOrder = 2, FirstCoins = 100_000, SkipPrice = 35;

    /// <summary>
    /// What the game logs as it sets off for a level: once at its
    /// start, and once more after a skip has moved the progress.
    /// </summary>
    public const string SettingOff = "Let's start";

    private static readonly Vector2 SkipButton = new(890, 114);

    public static Desk Prepare(this Desk desk)
    {
        desk.Environment["LANG"] = "fr_CA.UTF-8";
        File.WriteAllText(desk.Data.PathOf("settings.json"), """{ "remote": { "specialLevelNewFlow": false } }""");
        File.WriteAllText(
            desk.Data.PathOf("prefs.json"), $$"""{ "BolumNo": {{FirstOrder}}, "Puan": {{FirstCoins}} }""");
        return desk;
    }

    public static bool HasSkipped(this Desk desk) => desk.Log.Split(SettingOff).Length > 2;

    /// <summary>
    /// Clicks until the skip is taken, which may be later than the first click while the level is still arriving.
    /// </summary>
    public static Task SkipALevel(this Desk desk) => Task.Run(() => desk.Game.WaitUntil(() =>
    {
        desk.Click(SkipButton);
        return desk.HasSkipped();
    }, "a level to be skipped"));
}
