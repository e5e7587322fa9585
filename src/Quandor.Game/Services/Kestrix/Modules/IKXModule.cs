/*
 * Lets a parent track and name modules without their type arguments.
 */
namespace Kestrix;

public interface IKXModule
{
    string ModuleName { get; }
    string ModuleVersion { get; }
    float TimeForInitialization { get; }

    bool IsInitialized();

    bool MustBeInitialized();
}
