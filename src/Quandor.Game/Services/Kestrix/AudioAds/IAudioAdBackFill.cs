/*
 * Lets a backfill network see whether the main one has an ad ready.
 */
namespace Kestrix;

public interface IAudioAdBackFill
{
    bool IsMain { get; }
    bool IsBackfill { get; }
    bool IsAdReady { get; }
}
