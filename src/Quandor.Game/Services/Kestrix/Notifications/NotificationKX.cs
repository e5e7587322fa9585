/*
 * Holds the immutable data of one notification, compared by value.
 */
namespace Kestrix;

public sealed record NotificationKX(int id, string title, string body, int hours, int minutes, int seconds,
    string category);
