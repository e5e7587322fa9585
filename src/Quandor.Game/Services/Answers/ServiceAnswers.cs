namespace Quandor.Game.Services;

/// <summary>The outside services' answers to what the core asks of them.</summary>
public static class ServiceAnswers
{
    public static void Give(World world)
    {
        Answer.Give<IAdverts>(world, new SdkAdverts());
        Answer.Give<IAnalytics>(world, new SdkAnalytics());
        Answer.Give<IRemoteSources>(world, new SdkRemoteSources());
    }
}
