/*
 * What happened to an advert; KXGameAnalytics compares against Undefined, so the order matters.
 */
namespace Kestrix;

public enum AdAction
{
    Clicked = 1, FailedShow, Loaded, Request, RewardReceived, Show, Undefined, Dismissed, Impression,
}
