/*
 * Supplies the version that a child module reports as its own.
 */
namespace Kestrix;

public interface IKXModuleSettings
{
    string Version { get; }
}
