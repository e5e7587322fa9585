using Kestrix;

namespace Quandor.Game.Services;

public interface ISocialService
{
    bool IsInitialized { get; }

    /// <param name="gameShown">Hears false when the service covers the game with a screen of its own, and true when
    /// that goes.</param>
    void Initialize(Action done, Action<bool> gameShown);

    void ActivateApp();
}
