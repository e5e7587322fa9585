/*
 * Describes one ad network behind the mediation service and its adapter.
 */
namespace Kestrix;

public sealed record MediatedNetwork(string Name, string AdapterVersion, string SdkVersion, string AdapterClassName);
