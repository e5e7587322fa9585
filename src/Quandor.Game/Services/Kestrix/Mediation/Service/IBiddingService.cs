namespace Kestrix;

public interface IBiddingService
{
    bool IsInitialized { get; }

    void Initialize(KXAmazonSettings settings);

    /// <summary>Answers with a response for the mediation service, or with a <see cref="ServiceError"/>.</summary>
    /// <param name="size">Null for a still interstitial.</param>
    void RequestBid(string slotId, Vector2? size, Action<object> answer);
}
