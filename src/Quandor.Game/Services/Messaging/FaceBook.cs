using Kestrix;

namespace Quandor.Game.Services;

/// <summary>Starts the social network's SDK, and tells it that the game has been opened.</summary>
public sealed class FaceBook : Singleton<FaceBook>
{
    private static ISocialService Service => OutsideServices.Current.Social;

    protected override void OnStart()
    {
        if (Service.IsInitialized) Service.ActivateApp();
        else Service.Initialize(InitCallback, OnHideVeyra);
    }

    private void InitCallback()
    {
        if (Service.IsInitialized) Service.ActivateApp();
        else Log.Warning("Failed to Initialize the Facebook SDK");
    }

    private void OnHideVeyra(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;
}
