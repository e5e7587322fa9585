namespace Kestrix;

/// <summary>
/// An outside consent provider with a form of its own. Each call answers with an error, or with null.
/// </summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    void Update(string? testDeviceId, Action<ServiceError?> done);

    /// <summary>The provider stores the answer under the standard keys that <see cref="KXCMPReader"/> reads.</summary>
    void ShowForm(Action<ServiceError?> done);
}
