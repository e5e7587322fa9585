/*
 * Checks that a small cache keeps an entry in steady use while entries asked for once are
 * released.
 */
namespace Quandor.Tests.Engine;

public class RecentCacheTests
{
    [Fact]
    public void KeepsWhatIsInUseAndReleasesTheRestOnce()
    {
        List<string> made = [], released = [];
        var cache = new RecentCache<string>(3, released.Add);
        foreach (var name in Enumerable.Range(0, 50).SelectMany(number => new[] { "button", $"level{number}" }))
        {
            cache.Get(name, key =>
            {
                made.Add(key);
                return key;
            });
        }

        Assert.Single(made, "button");
        Assert.DoesNotContain("button", released);
        Assert.Distinct(released);
        // Each of the 51 names is made once, so 45 to 48 must have been released: the cache may
        // run somewhat over its size of 3.
        Assert.InRange(made.Count - released.Count, 3, 6);
    }
}
