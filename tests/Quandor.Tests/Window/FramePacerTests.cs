/*
 * Feeds FramePacer invented times instead of a clock, so that a minute's polling and an hour's gap
 * are checked at once.
 */
using Quandor.Desktop;

namespace Quandor.Tests.Window;

public class FramePacerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(17)]
    [InlineData(50)]
    public void AMinuteHasTheSameFramesHoweverOftenItIsAsked(int everyMilliseconds)
    {
        var pacer = new FramePacer(TimeSpan.Zero);
        // The + 1 takes in both ends: at 17 ms the calls run from 0 to 3,529 × 17 = 59,993 ms,
        // just short of the minute.
        var frames = Enumerable.Range(0, 60_000 / everyMilliseconds + 1)
            .Sum(turn => pacer.TakeDueFrames(TimeSpan.FromMilliseconds(turn * everyMilliseconds)));
        Assert.InRange(frames, 3600, 3601);
    }

    [Fact]
    public void ALongHitchIsForgivenRatherThanMadeUp()
    {
        var pacer = new FramePacer(TimeSpan.Zero);
        var later = TimeSpan.FromHours(1);

        Assert.Equal(FramePacer.MaxCatchUp, pacer.TakeDueFrames(later));
        Assert.Equal(0, pacer.TakeDueFrames(later));
        Assert.Equal(1, pacer.TakeDueFrames(later + pacer.UntilNextFrame(later)));
    }
}
