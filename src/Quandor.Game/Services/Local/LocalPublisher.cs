using System.Text.Json.Nodes;
using Kestrix;

namespace Quandor.Game.Services.Local;

/// <summary>Answers with the "remote" section of settings.json, as one configuration.</summary>
public sealed class LocalPublisher : IPublisherService
{
    public string Configurations() => LocalSettings.Current.Section("remote") is { Count: > 0 } values
        ? new JsonArray(new JsonObject { ["type"] = "CONFIG", ["name"] = "local", ["params"] = values.DeepClone() })
            .ToJsonString()
        : "[]";
}
