/*
 * Gives KXVeyraATT a settings type of its own, with no added values.
 */
namespace Kestrix;

public sealed class KXVeyraATTSettings : KXModuleSettingsAbstract<KXVeyraATTSettings>;
