/*
 * Carries one push message, where an empty From or Link or a null Notification means there is
 * none.
 */
namespace Quandor.Game.Services;

public sealed record PushMessage(IReadOnlyDictionary<string, string> Data, string From = "", string Link = "",
    PushNotice? Notification = null);
