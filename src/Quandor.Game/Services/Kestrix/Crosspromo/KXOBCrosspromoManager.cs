/*
 * Turns the cross-promotion callbacks into a visible thumbnail that plays a local or a remote
 * clip. InitializeCallbacks subscribes to play, close and completed; a play request picks the
 * thumbnail, shows it and hands it to one of the two players. A thumbnail supplied by a screen
 * takes precedence over the module's own, which is made on demand and then reused.
 */
namespace Kestrix;

/// <summary>Shows the thumbnail that promotes the publisher's other games.</summary>
public sealed class KXOBCrosspromoManager : KXModuleChild<KXOBCrosspromoManager, KXCrosspromoCallbacks>
{
    public required Template CrossPromoThumbnail;
    public required CrosspromoLocalController localPlayer;
    public required CrosspromoRemoteController remotePlayer;
    public bool loopVideo = true, _playRemoteVideos;

    private CrosspromoThumbnail? ownThumbnail, screenThumbnail;

    public override string ModuleName => "OB Crosspromo";

    protected override string RemoteConfigKey => "KXOmbrelCrosspromo";
    protected override Colour LogColor => Colours.OBCrossPromo;
    protected override IKXModuleParent Parent => KXCrosspromoManager.Instance;
    protected override IKXModuleSettings Settings => KXOBCrosspromoSettings.settings;

    private CrosspromoThumbnail? Thumbnail => screenThumbnail.Exists() ? screenThumbnail : ownThumbnail;

    public void ChangeThumbnail(CrosspromoThumbnail thumbnail)
    {
        // Runs before the switch, because afterwards Close would act on the new thumbnail and
        // leave the old one on show.
        Close();
        screenThumbnail = thumbnail;
    }

    protected override void InitializeCallbacks()
    {
        base.InitializeCallbacks();
        KXCrosspromo.Callbacks.OnPlay += Play;
        KXCrosspromo.Callbacks.OnClose += Close;
        KXCrosspromo.Callbacks.OnCompleted += Completed;
    }

    protected override void ClearInitialization()
    {
        base.ClearInitialization();
        KXCrosspromo.Callbacks.OnPlay -= Play;
        Close();
    }

    protected override void InitializeModule()
    {
        Close();
        if (KXMainSettings.settings.ApiKey == "") LogError("Ombrel's API Key is missing in KXMainSettings.");
        // Remote clips need their URLs first, so the loader reports completion through the
        // callback; local clips are ready at once.
        if (_playRemoteVideos) remotePlayer.LoadVideoUrls(InitializationComplete);
        else InitializationComplete(true);
    }

    private void Play()
    {
        // Instantiates the template only when neither thumbnail is available, and keeps the result
        // for later plays.
        var thumbnail =
            Thumbnail ?? (ownThumbnail = CrossPromoThumbnail.Instantiate(Object).Get<CrosspromoThumbnail>());
        thumbnail.Object.Show();
        if (_playRemoteVideos) remotePlayer.PlayVideo(thumbnail);
        else localPlayer.PlayVideo(thumbnail);
        KXAnalytics.NewDesignEvent("crossPromo", new Fields { ["show"] = true });
    }

    private void Close() => Thumbnail?.Object.Hide();

    // The end of a clip never reopens a thumbnail that was closed, which would put it over a level.
    private void Completed(bool success)
    {
        if (success) Log("Video completed successfully !");
        else LogWarning("Video not completed!");
        // With loopVideo set, the thumbnail stays up after a clip, whether it succeeded or failed.
        if (!loopVideo) Close();
    }
}
