/*
 * Builds WAV bytes for the audio tests. Format and Chunk append to one stream in the order they
 * are called, and Build puts the RIFF header in front. Neither order nor values are checked, so a
 * test can write data before its format or declare a false size.
 */
using System.Buffers.Binary;

namespace Engine.Tests.Audio;

/// <summary>Writes small WAV files chunk by chunk, so tests can also make odd or broken ones.</summary>
internal sealed class WavBuilder
{
    private readonly MemoryStream _chunks = new();

    public WavBuilder Format(ushort code, int channels, int rate, int bits, ushort? extensibleCode = null)
    {
        var fmt = new byte[extensibleCode is null ? 16 : 40];
        // 0xFFFE marks the extensible form; the real code then goes to offset 24, and the code
        // argument is ignored.
        BinaryPrimitives.WriteUInt16LittleEndian(fmt, extensibleCode is null ? code : (ushort)0xFFFE);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(2), (ushort)channels);
        BinaryPrimitives.WriteUInt32LittleEndian(fmt.AsSpan(4), (uint)rate);
        // Bytes per second, then bytes per frame: 16-bit stereo at 4 Hz gives 16 and 4.
        BinaryPrimitives.WriteUInt32LittleEndian(fmt.AsSpan(8), (uint)(rate * channels * bits / 8));
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(12), (ushort)(channels * bits / 8));
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(14), (ushort)bits);
        if (extensibleCode is { } sub)
        {
            // The bytes that follow this 2-byte field: 40 - 18 = 22.
            BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(16), 22);
            BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(24), sub);
        }
        return Chunk("fmt ", fmt);
    }

    public WavBuilder Chunk(string id, byte[] body, uint? declaredSize = null)
    {
        _chunks.Write(System.Text.Encoding.ASCII.GetBytes(id));
        Span<byte> size = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(size, declaredSize ?? (uint)body.Length);
        _chunks.Write(size);
        _chunks.Write(body);
        // Chunks start at even offsets, so an odd body gets a zero byte that its size does not
        // count. A declared size turns this off and leaves the body as given.
        if (body.Length % 2 == 1 && declaredSize is null) _chunks.WriteByte(0);
        return this;
    }

    public byte[] Build()
    {
        var body = _chunks.ToArray();
        var file = new byte[12 + body.Length];
        "RIFF"u8.CopyTo(file);
        // The RIFF size leaves out its own 8-byte prefix, so it counts the 4 bytes of WAVE and the
        // chunks.
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(4), (uint)(4 + body.Length));
        "WAVE"u8.CopyTo(file.AsSpan(8));
        body.CopyTo(file, 12);
        return file;
    }
}
