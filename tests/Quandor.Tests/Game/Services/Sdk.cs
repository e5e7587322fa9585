using System.Text.Json.Nodes;
using Kestrix;
using Quandor.Playtest;

namespace Quandor.Tests.Game.Services;

internal static class Sdk
{
    public static GameRun Launch(string settings = "{}", string region = "US") =>
        GameRun.Launch(new HeadlessHost().In(region).WithSettings(settings));

    /// <summary>Waits until every module has reported, and the first ads have had time to load.</summary>
    public static GameRun Ready(this GameRun run)
    {
        run.Step();
        run.WaitFor("the SDK", () => KXMain.Instance.ChildrenToInitialize == 0);
        run.Wait(0.3f);
        return run;
    }

    /// <summary>Everything in events.jsonl so far.</summary>
    public static List<JsonNode> Events(this GameRun run)
    {
        run.Wait(2.1f);
        var lines = (run.Host.Data.Read("events.jsonl") ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return [.. lines.Select(line => JsonNode.Parse(line)!)];
    }

    public static List<JsonNode> Named(this List<JsonNode> events, string name) =>
        events.FindAll(line => (string?)line["event"] == name);
}
