/*
 * Parses the whole table at start, clears earlier notifications, and then requests one random row
 * per category through KXNotification.
 */
namespace Kestrix;

/// <summary>Requests one notification of each category, drawn from a table.</summary>
public sealed class KXNotificationCSV : Behaviour
{
    /// <summary>A line for each: id, title, body, hours, minutes, seconds, category.</summary>
    public required string notifsCsvFile;

    protected override void OnStart()
    {
        // Blank lines, such as those between \r and \n, fall out for having under seven columns.
        // Each comma separates, even within quotes, so no field may contain one.
        var listNotif = notifsCsvFile.Split(['\r', '\n']).Select(line => line.Split(','))
            .Where(row => row.Length >= 7).Select(Parse).ToLookup(n => n.category);
        KXNotification.RemoveAllNotifs();
        foreach (var category in listNotif)
            KXNotification.CreateTimeIntervalNotifs(Chance.Pick(category.ToList()), "channel_id");
    }

    /// <summary>
    /// Text that is not a whole number counts as 0.
    /// </summary>
    private static int Number(string text) => int.TryParse(text, out var number) ? number : 0;

    private NotificationKX Parse(string[] row)
    {
        var n = new NotificationKX(Number(row[0]), row[1], row[2].Replace("\"", ""), Number(row[3]), Number(row[4]),
            Number(row[5]), row[6]);
        Log.Info($"id = {n.id} Title = {n.title} Body = {n.body}" +
        $" hours = {n.hours} minutes = {n.minutes} category = {n.category}");
        return n;
    }
}
