/*
 * Finishes its initialisation after the call has returned, and only logs an activation. It never
 * calls gameShown.
 */
using Kestrix;

namespace Quandor.Game.Services.Local;

public sealed class LocalSocial : ISocialService
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action done, Action<bool> gameShown) => LocalServices.Later(() =>
    {
        // Must be set before done, because FaceBook's callback reads it to choose between
        // activating and warning.
        IsInitialized = true;
        done();
    });

    public void ActivateApp() => World.Current.Log.Info("The social SDK was told that the game has been opened.");
}
