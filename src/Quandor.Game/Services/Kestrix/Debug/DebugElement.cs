/*
 * Pairs a debug menu's title with the panel template instantiated for it.
 */
namespace Kestrix;

public sealed class DebugElement
{
    public required string moduleName;
    public required Template debugPanel;
}
