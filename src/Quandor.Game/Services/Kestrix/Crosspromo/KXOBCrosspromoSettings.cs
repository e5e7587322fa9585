/*
 * Adds no options of its own to the inherited module settings.
 */
namespace Kestrix;

public sealed class KXOBCrosspromoSettings : KXModuleSettingsAbstract<KXOBCrosspromoSettings>;
