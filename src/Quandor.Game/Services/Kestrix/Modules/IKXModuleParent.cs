/*
 * Lets a child register, report and leave without its parent's type arguments.
 */
namespace Kestrix;

public interface IKXModuleParent
{
    KXModuleCallbacks Lifecycle { get; }

    void Initialize();

    void AddModule(IKXModule child);

    void RemoveModule(IKXModule child);

    void ChildModuleInitialized(IKXModule child);
}
