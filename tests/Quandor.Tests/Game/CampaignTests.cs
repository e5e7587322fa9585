/*
 * Plays the whole campaign without a display, once with each setting of newFlow.
 */
using Quandor.Playtest;

namespace Quandor.Tests.Game;

public class CampaignTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWholeGameCanBePlayedThrough(bool newFlow) => CampaignCommand.Play(new HeadlessHost(), newFlow);
}
