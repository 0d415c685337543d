/*
 * Builds a whole PNG in memory: the pixels become rows of bytes, are compressed, and go out as a
 * header, one data chunk and an end chunk after the signature. Chunk frames each of them with its
 * length and a checksum from Crc. PNG stores its numbers big-endian, hence the explicit writers.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Engine;

namespace Tools;

/// <summary>Writes straight RGBA pixels (rows from the top) as an 8-bit PNG.</summary>
public static class Png
{
    /// <summary>
    /// The CRC-32 remainder for each byte value, worked out once so that Crc can take a byte at a
    /// time instead of a bit.
    /// </summary>
    private static readonly uint[] CrcTable = Enumerable.Range(0, 256).Select(n =>
    {
        var c = (uint)n;
        for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
        return c;
    }).ToArray();

    public static byte[] Encode(Color[] pixels, int size) => Encode(pixels, size, size);

    public static byte[] Encode(Color[] pixels, int width, int height)
    {
        // Each row has one extra leading byte for the PNG filter type, left at 0 for no filter:
        // 300 pixels take 1201 bytes.
        var raw = new byte[height * (width * 4 + 1)];
        for (var y = 0; y < height; y++)
        {
            var row = y * (width * 4 + 1);
            for (var x = 0; x < width; x++)
            {
                var c = pixels[y * width + x];
                var at = row + 1 + x * 4;
                (raw[at], raw[at + 1], raw[at + 2], raw[at + 3]) = (Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));
            }
        }
        using var compressed = new MemoryStream();
        // The inner using closes the compressor before its output is read; the final block and
        // checksum are written only then.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.SmallestSize, leaveOpen: true)) zlib.Write(raw);
        // Bytes 8 and 9 mean 8 bits per channel and colour with alpha; the last three stay 0 for
        // standard compression, standard filtering and no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (8, 6);
        using var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", compressed.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    /// <summary>
    /// Clamping after rounding keeps overbright colours from wrapping: 1.2 becomes 306 and is
    /// stored as 255.
    /// </summary>
    private static byte Byte(float value) => (byte)Math.Clamp((int)MathF.Round(value * 255f), 0, 255);

    private static void Chunk(Stream png, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        png.Write(number);
        // The checksum covers the type and the data but not the length, so these two are joined
        // first.
        var typed = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        png.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typed));
        png.Write(number);
    }

    private static uint Crc(byte[] bytes)
    {
        var c = 0xFFFFFFFFu;
        foreach (var b in bytes) c = CrcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFFu;
    }
}
