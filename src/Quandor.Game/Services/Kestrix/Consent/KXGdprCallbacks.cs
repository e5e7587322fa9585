/*
 * Adds a request to show the consent form and a report of each updated status.
 */
namespace Kestrix;

public sealed class KXGdprCallbacks : KXModuleCallbacks
{
    public Action? Show;
    public Action<KXGDPRStatus>? OnConsentUpdated;
}
