/*
 * Checks three helpers by feeding them values and comparing what comes back: the JSON cache file,
 * the JSON builders and search, and the colour conversions. Only the cache test needs a game run,
 * since its files live in the run's data store.
 */
using System.Text.Json.Nodes;
using Kestrix;
using Quandor.Playtest;

namespace Quandor.Tests.Game.Services;

public sealed class UtilityTests
{
    [Fact]
    public void ACacheFileKeepsItsValueAndCountsAsEmptyWhenMissingOrDamaged()
    {
        using var run = GameRun.Empty();
        run.Step();
        var file = new CacheFile<Location>("/place");
        Assert.Null(file.Data);
        file.Update(new Location("US", "CA"));
        // Create after Update must leave the stored value alone.
        file.Create();
        Assert.Equal(new Location("US", "CA"), file.Data);
        run.Host.Data.Write("place.json", "{ \"half");
        Assert.Null(file.Data);
        // One leading slash is accepted, as "/place" above shows; any further separator or a drive
        // is refused.
        Assert.All(
            ["/../place", "a/b", "C:\\place"],
            name => Assert.Throws<ArgumentException>(() => new CacheFile<Location>(name)));
    }

    [Fact]
    public void JsonIsBuiltFromPlainValuesAndSearchedDepthFirst()
    {
        var (root, list) = (new JsonObject(), new JsonArray());
        // Seven values go in and five come out: null and the float add nothing.
        foreach (var value in new object?[] { true, "a", 1, 0.5, 2..5, null, 1f })
        {
            JsonNodeHelpers.AddObjectToJsonArray(list, value);
        }
        root["list"] = list;
        JsonNodeHelpers.AddObjectToJsonObject(root, "later", 7..9);
        Assert.Equal("""{"list":[true,"a",1,0.5,{"range":[2,5]}],"later":{"range":[7,9]}}""", root.ToJsonString());
        // Both branches hold a "range"; list was added first, so its [2,5] is found before [7,9].
        Assert.Equal("[2,5]", JsonNodeHelpers.FindNode(root, "range")!.ToJsonString());
        Assert.Null(JsonNodeHelpers.FindNode(root, "absent"));
    }

    /// <summary>
    /// Six digits mean full alpha; with eight, the last two are the alpha, here 00.
    /// </summary>
    [Theory]
    [InlineData("#00FF00", "00FF00", 1)]
    [InlineData("F7625B00", "F7625B", 0)]
    public void AColourIsReadWithItsAlphaAndWrittenWithout(string text, string written, float alpha) =>
        Assert.Equal((written, alpha), (ColorUtils.FromColor(ColorUtils.ToColor(text)), ColorUtils.ToColor(text).A));
}
