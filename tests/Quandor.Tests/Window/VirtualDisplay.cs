using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Quandor.Tests.Engine.Storage;
using SkiaSharp;

namespace Quandor.Tests.Window;

/// <summary>An X server of a test's own, on whichever display number is free.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly ScratchFolder screenFolder = new();
    private readonly Process server;

    public VirtualDisplay(int width = 1280, int height = 1200)
    {
        server = Process.Start(Tool.Describe(
            null, "Xvfb", "-displayfd", 1, "-nolisten", "tcp", "-noreset",
            "-screen", 0, $"{width}x{height}x24", "-fbdir", screenFolder.Root))!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    public string Xdotool(params IEnumerable<object> arguments) => Tool.Run(Name, "xdotool", arguments);

    public SKBitmap Screenshot(SKRectI area)
    {
        // The server keeps its screen in a file: a header of big-endian numbers, a colour map, and then the rows of pixels.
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
        // Asked to go rather than killed, so that it takes its socket with it.
        Tool.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        screenFolder.Dispose();
    }
}
