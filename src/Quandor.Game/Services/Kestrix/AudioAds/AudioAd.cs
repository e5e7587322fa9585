namespace Kestrix;

/// <param name="Place">The rectangle that its logo or banner is shown in.</param>
/// <param name="SkipAfter">Seconds until it can be skipped; null leaves that to the network.</param>
public sealed record AudioAd(bool Rewarded, bool UseImage, SceneObject Place, float? SkipAfter = null);
