/*
 * Turns the bytes of an X window dump into one array of 0xRRGGBB values, stored row by row from
 * the top left. FromXwd takes the layout from the dump's header and brings either byte order to
 * that one form, so the indexer and SavePng need to know nothing of the dump.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Jestreel.Desktop.Tests;

/// <summary>A picture of the whole screen, read from the X window dump format.</summary>
public sealed class Screenshot(int width, int height, uint[] pixels)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>0xRRGGBB at a screen point.</summary>
    public uint this[int x, int y] => pixels[y * Width + x];

    /// <summary>Reads a true-colour ZPixmap dump, the kind xwd makes of a 24-bit screen.</summary>
    public static Screenshot FromXwd(byte[] dump)
    {
        // The header is a run of big-endian 32-bit words, so Field(4) reads bytes 16 to 19.
        uint Field(int index) => BinaryPrimitives.ReadUInt32BigEndian(dump.AsSpan(index * 4));
        var headerSize = (int)Field(0);
        var (width, height) = ((int)Field(4), (int)Field(5));
        var lsbFirst = Field(7) == 0;
        var bytesPerPixel = (int)Field(11) / 8;
        var bytesPerLine = (int)Field(12);
        var colours = (int)Field(19);
        if (Field(2) != 2 || bytesPerPixel < 3) throw new InvalidDataException("Only true-colour ZPixmap dumps are read.");
        // A colour table of 12-byte entries lies between header and pixels: a 100-byte header and
        // 256 entries put the first pixel at 3172.
        var start = headerSize + colours * 12;
        var pixels = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Rows step by the dump's own line length, since a row may be padded beyond its
                // pixels.
                var at = start + y * bytesPerLine + x * bytesPerPixel;
                var (b0, b1, b2) = (dump[at], dump[at + 1], dump[at + 2]);
                // With the low byte first, D6 6B 7B becomes 0x7B6BD6; a fourth byte is ignored.
                pixels[y * width + x] = lsbFirst ? (uint)(b2 << 16 | b1 << 8 | b0) : (uint)(b0 << 16 | b1 << 8 | b2);
            }
        }
        return new Screenshot(width, height, pixels);
    }

    public void SavePng(string path)
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
                bitmap.SetPixel(x, y, new SKColor(this[x, y] | 0xff000000));
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
