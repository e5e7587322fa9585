/*
 * Lists the events that an AdReport carries and KXMediationAd.Trigger handles.
 */
namespace Kestrix;

public enum AdStep { Loaded, LoadFailed, Displayed, DisplayFailed, RevenuePaid, Clicked, RewardReceived, Hidden }
