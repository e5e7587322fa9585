/*
 * Carries one message to Log's listeners, with any exception behind it.
 */
namespace Quandor.Engine;

public sealed record LogEntry(LogKind Kind, string Message, Exception? Exception = null);
