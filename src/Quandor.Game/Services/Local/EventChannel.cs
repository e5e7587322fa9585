/*
 * Turns events into JSON lines and keeps them in memory until Allow is called. A yes hands the
 * queued lines to LocalServices and lets later ones straight through; a no drops both.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Kestrix;

namespace Quandor.Game.Services.Local;

/// <summary>
/// One service's lines in the file of events. They wait for the player's answer, and go no further without consent.
/// </summary>
public sealed class EventChannel(string service)
{
    private readonly List<string> waiting = [];
    /// <summary>
    /// Null until the player has answered, and in that state Record queues its lines instead of
    /// writing or dropping them.
    /// </summary>
    private bool? allowed;

    public void Allow(bool consent)
    {
        allowed = consent;
        if (consent) waiting.ForEach(LocalServices.Instance.Record);
        waiting.Clear();
    }

    public void Record(string name, Fields? fields)
    {
        if (allowed == false) return;
        var values = new JsonObject();
        foreach (var (key, value) in fields ?? [])
        {
            // Whatever is neither a bool nor a string must convert to a double: an int 3 is stored
            // as a double, a null becomes 0, and a value that cannot be converted throws.
            values[key] = value switch
            {
                bool flag => flag,
                string text => text,
                _ => (JsonNode)Convert.ToDouble(value, CultureInfo.InvariantCulture),
            };
        }

        var line = new JsonObject
        {
            ["time"] = $"{World.Current.Host.Clock.UtcNow:s}Z",
            ["service"] = service,
            ["event"] = name,
            ["fields"] = values,
        };
        if (allowed == true) LocalServices.Instance.Record(line.ToJsonString());
        else waiting.Add(line.ToJsonString());
    }
}
