/*
 * Holds a country and region code, empty when unknown.
 */
namespace Kestrix;

public sealed record Location(string countryCode = "", string regionCode = "");
