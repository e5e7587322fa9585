/*
 * Distinguishes the two mobile platforms, iOS and Android.
 */
namespace Kestrix;

public enum KXPlatform { IOS, Android }
