/*
 * Outcome of the analytics dependency check; KXFireBase initialises successfully only on
 * Available.
 */
namespace Kestrix;

public enum DependencyStatus { Available, UnavailableOther }
