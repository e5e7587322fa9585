using System.Text.Json.Nodes;

namespace Quandor.Game.Services.Local;

/// <summary>Remote values from a shipped file, under those of the "remote" section of settings.json.</summary>
public sealed class LocalRemoteConfig : IRemoteConfigService
{
    private JsonNode? shipped;

    public Task<FetchResult> FetchAndActivate()
    {
        shipped = JsonNode.Parse(World.Current.Assets.Resources.ReadText("Remote/Values.json"));
        return Task.FromResult(new FetchResult(FetchStatus.Success));
    }

    public string? GetValue(string key) => LocalSettings.Current.Text("remote", key) ?? shipped?[key]?.ToString();

    // A file asks nobody to prove who they are.
    public void RenewInstallationToken() { }
}
