namespace Kestrix;

/// <summary>
/// A parent module that the consent flow starts, and that may wait for the player as long as it takes.
/// </summary>
public abstract class KXConsentStep<T, N> : KXModuleParent<T, N>
    where T : KXConsentStep<T, N>
    where N : KXModuleCallbacks, new()
{
    protected override float? MaxInitTime => null;

    protected override void InitializeCallbacks() => World.Shared<KXUserConsentFlow>().InitializeCallbacks();
}
