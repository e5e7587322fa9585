/*
 * Adds a request to show the tracking prompt, raised by KXUserConsent.ShowATT.
 */
namespace Kestrix;

public sealed class KXATTCallbacks : KXModuleCallbacks
{
    public Action? Show;
}
