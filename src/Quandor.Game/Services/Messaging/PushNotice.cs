/*
 * Holds a push message's title and body, with a null ChannelId when no channel is named.
 */
namespace Quandor.Game.Services;

public sealed record PushNotice(string Title, string Body, string? ChannelId = null);
