/*
 * Tells which of two compared versions, in argument order, is greater.
 */
namespace Kestrix;

public enum CompareVersionResult { Equal, FirstIsGreater, SecondIsGreater }
