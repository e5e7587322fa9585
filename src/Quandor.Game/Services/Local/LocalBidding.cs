/*
 * Answers each bid request later, with a text naming the slot or with a ServiceError.
 */
using Kestrix;

namespace Quandor.Game.Services.Local;

public sealed class LocalBidding : IBiddingService
{
    public bool IsInitialized { get; private set; }

    public void Initialize(KXAmazonSettings settings) => IsInitialized = true;

    /// <summary>
    /// IsInitialized is read when the answer goes out, so an Initialize that follows the request
    /// closely can still count.
    /// </summary>
    public void RequestBid(string slotId, Vector2? size, Action<object> answer) =>
        LocalServices.Later(() => answer(IsInitialized
            ? $"house bid for {slotId}" : new ServiceError(1, "Bidding has not been started")));
}
