/*
 * Describes an additional ad unit by id, format and platform.
 */
namespace Kestrix;

public sealed class KXAdUnit
{
    public string unitId = "";
    public KXAdType adType;
    public KXPlatform platform;
}
