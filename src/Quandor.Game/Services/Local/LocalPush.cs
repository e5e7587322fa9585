using Kestrix;

namespace Quandor.Game.Services.Local;

/// <summary>
/// Hands out a token. No server stands behind it, so the only messages are those given to <see cref="Deliver"/>.
/// </summary>
public sealed class LocalPush : IPushService
{
    private const string Token = "local";

    public event Action<PushMessage>? MessageReceived;
    public event Action<string>? TokenReceived;

    public bool TokenRegistrationOnInitEnabled { get; set; } = true;

    public void RequestPermission() => LocalServices.Later(() => TokenReceived?.Invoke(Token));

    public void GetToken(Action<string> answer) => LocalServices.Later(() => answer(Token));

    public void Deliver(PushMessage message) => MessageReceived?.Invoke(message);
}
