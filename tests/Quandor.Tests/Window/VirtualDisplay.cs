using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Quandor.Playtest;
using Quandor.Tests.Engine.Storage;
using SkiaSharp;

namespace Quandor.Tests.Window;

/// <summary>An X server of a test's own, whose screen can be read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly ScratchFolder screenFolder = new();
    private readonly XServer server;

    public VirtualDisplay(int width = 1280, int height = 1200) =>
        server = new XServer(width, height, "-fbdir", screenFolder.Root);

    public string Name => server.Name;

    public string Xdotool(params IEnumerable<object> arguments) => server.Xdotool(arguments);

    public SKBitmap Screenshot(SKRectI area)
    {
        // The server keeps its screen in a file: a header of big-endian
        // numbers, a colour map, and then the rows of pixels.
        var dump = File.ReadAllBytes(screenFolder.PathOf("Xvfb_screen0"));
        var (height, stride) = (Header(5), Header(12));
        var rows = dump.Length - height * stride;

        var picture = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        for (var y = 0; y < area.Height; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(dump.AsSpan(rows + (area.Top + y) * stride, stride));
            for (var x = 0; x < area.Width; x++) pixels[y * area.Width + x] = row[area.Left + x] | 0xFF000000;
        }
        return picture;

        int Header(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    public void Dispose()
    {
        server.Dispose();
        screenFolder.Dispose();
    }
}
