/*
 * Gives the module a settings type of its own, adding nothing to the base.
 */
namespace Kestrix;

public sealed class KXOBRemoteConfigSettings : KXModuleSettingsAbstract<KXOBRemoteConfigSettings>;
