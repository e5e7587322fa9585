/*
 * Settings of the KXFireBase module, which add nothing to the common ones.
 */
namespace Kestrix;

public sealed class KXFirebaseSettings : KXModuleSettingsAbstract<KXFirebaseSettings>;
