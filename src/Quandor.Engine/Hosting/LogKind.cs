/*
 * Sorts log entries; each Log method writes its own kind.
 */
namespace Quandor.Engine;

public enum LogKind { Info, Warning, Error, Exception }
