/*
 * Describes a push service whose messages and tokens arrive through events, while GetToken answers
 * its own caller.
 */
using Kestrix;

namespace Quandor.Game.Services;

public interface IPushService
{
    event Action<PushMessage>? MessageReceived;
    event Action<string>? TokenReceived;

    bool TokenRegistrationOnInitEnabled { get; set; }

    void RequestPermission();

    void GetToken(Action<string> answer);
}
