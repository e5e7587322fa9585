/*
 * Decides whether a consent pop-up can confirm any choice or full acceptance alone.
 */
namespace Kestrix;

public enum GdprFlexibility { ForceAccepting, Flexible }
