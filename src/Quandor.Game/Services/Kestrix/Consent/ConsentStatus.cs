/*
 * Names the states that a consent provider reports and on which KXGoogleUMP branches.
 */
namespace Kestrix;

public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }
