/*
 * Reads the fields of an A/B test as text from its JSON node, and decides from them whether the
 * test is still valid.
 */
using System.Text.Json.Nodes;

namespace Kestrix;

public sealed class KXABTest(JsonObject node)
{
    private const int DEFAULT_MATURATION_TIME = 7;

    public string Id => node.Text("id");
    public string Name => node.Text("name");
    public string StartTs => node.Text("startTs");
    public string EndTs => node.Text("endTs");
    public string MaturationTime => node.Text("maturationTime");
    public string Cohort => node.Text("cohort");
    public string AppId => node.Text("app_id");
    public string Type => node.Text("type");
    public string Platform => node.Text("os");
    public string Build => node.Text("build");
    public string Status => node.Text("status");
    public string Quality => node.Text("quality");
    public string LastUpdateUserId => node.Text("lastUpdateUserId");
    public string UpdateTime => node.Text("updateTime");

    public bool IsCancelled => Status == "CANCELED";

    /// <summary>
    /// Counts from startTs: with 7 days, a start 6.9 days ago is valid and one exactly 7 days ago
    /// is not. A maturationTime that is not a whole number gives the default.
    /// </summary>
    public bool IsValidAt(DateTime now) =>
        !IsCancelled && StartTs != ""
        && (now - DateUtils.ConvertInvariant(StartTs)).TotalDays
            < (int.TryParse(MaturationTime, out var days) ? days : DEFAULT_MATURATION_TIME);
}
