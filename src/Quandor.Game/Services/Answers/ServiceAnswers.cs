namespace Quandor.Game.Services;

/// <summary>The outside services' answers to what the core asks of them.</summary>
public static class ServiceAnswers
{
    public static void Give(World world)
    {
        Answer<IAdverts>.Give(world, new SdkAdverts());
        Answer<IAnalytics>.Give(world, new SdkAnalytics());
        Answer<IRemoteSources>.Give(world, new SdkRemoteSources());
    }
}
