namespace Kestrix;

/// <summary>Answers for the publisher's web service while no host is set.</summary>
public interface IPublisherService
{
    /// <summary>The configurations and tests, as the web service would send them.</summary>
    string Configurations();
}
