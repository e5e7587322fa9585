/*
 * Pairs an error's code with its message, compared by value.
 */
namespace Kestrix;

public sealed record ServiceError(int Code, string Message);
