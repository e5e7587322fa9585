/*
 * Pairs a key with its default, kept as text until read.
 */
namespace Kestrix;

public sealed class KXRemoteConfigValue
{
    public string name = "", value = "";
}
