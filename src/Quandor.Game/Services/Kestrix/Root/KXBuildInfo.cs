/*
 * Holds the flag for test builds and offers it statically.
 */
namespace Kestrix;

public sealed class KXBuildInfo : KXModuleSettingsAbstract<KXBuildInfo>
{
    public bool testEnvironment;

    public static bool IsTestEnvironment => settings.testEnvironment;
}
