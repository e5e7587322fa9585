/*
 * Gives KXCustomGDPR a settings type of its own, with no added values.
 */
namespace Kestrix;

public sealed class KXCustomGDPRSettings : KXModuleSettingsAbstract<KXCustomGDPRSettings>;
