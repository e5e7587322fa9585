/*
 * Plays two clicks through PressEchoes on invented nanosecond timestamps. An echo must lose its
 * release as well as its press, or the game would see a release without a press.
 */
using Quandor.Desktop;

namespace Quandor.Tests.Window;

public class PressEchoesTests
{
    private const ulong Millisecond = 1_000_000;

    [Theory]
    [InlineData("quick click, echoed 0.1 ms after the release", 0.1, 1)]
    [InlineData("quick click, echoed 0.3 ms after the release", 0.3, 1)]
    [InlineData("a person's double-click", 80, 2)]
    [InlineData("a machine's double-click, 2 ms apart", 2, 2)]
    public void APressRepeatedWithinAMillisecondOfItsReleaseCountsOnce(string what, double gapMilliseconds, int clicks)
    {
        var echoes = new PressEchoes();
        var time = 5_000 * Millisecond;
        var passed = new List<bool>();
        for (var click = 0; click < 2; click++)
        {
            passed.Add(echoes.IsReal(down: true, time));
            // The clock moves on inside the argument, so the release comes 40 ms after its press
            // and the gap below is counted from the release.
            passed.Add(echoes.IsReal(down: false, time += 40 * Millisecond));
            time += (ulong)(gapMilliseconds * Millisecond);
        }

        Assert.True(passed.SequenceEqual(clicks == 2 ? [true, true, true, true] : [true, true, false, false]), what);
    }
}
