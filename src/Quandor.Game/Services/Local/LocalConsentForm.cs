/*
 * Closes the consent panel, then passes the player's yes or no to Answered.
 */
namespace Quandor.Game.Services.Local;

public sealed class LocalConsentForm : Behaviour
{
    public event Action<bool>? Answered;

    public void Answer(bool agreed)
    {
        Object.Destroy();
        Answered?.Invoke(agreed);
    }
}
