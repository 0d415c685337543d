/*
 * Builds a whole WAV file in memory, a 44-byte header and then the samples in order; a rate other
 * than the one they were made at would shift pitch and length.
 */
using System.Buffers.Binary;
using System.Text;

namespace SoundTool;

/// <summary>Writes mono samples (-1 to 1) as 16-bit PCM WAV.</summary>
public static class Wav
{
    public static byte[] Encode(float[] samples, int rate)
    {
        var data = samples.Length * 2;
        var wav = new byte[44 + data];
        Encoding.ASCII.GetBytes("RIFF").CopyTo(wav, 0);
        // The RIFF size leaves out the first 8 bytes, the tag and this field: 44 + data - 8.
        BinaryPrimitives.WriteUInt32LittleEndian(wav.AsSpan(4), (uint)(36 + data));
        Encoding.ASCII.GetBytes("WAVEfmt ").CopyTo(wav, 8);
        BinaryPrimitives.WriteUInt32LittleEndian(wav.AsSpan(16), 16);
        BinaryPrimitives.WriteUInt16LittleEndian(wav.AsSpan(20), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(wav.AsSpan(22), 1);
        BinaryPrimitives.WriteUInt32LittleEndian(wav.AsSpan(24), (uint)rate);
        // Bytes per second for one channel of 2-byte samples, so 22050 gives 44100.
        BinaryPrimitives.WriteUInt32LittleEndian(wav.AsSpan(28), (uint)(rate * 2));
        BinaryPrimitives.WriteUInt16LittleEndian(wav.AsSpan(32), 2);
        BinaryPrimitives.WriteUInt16LittleEndian(wav.AsSpan(34), 16);
        Encoding.ASCII.GetBytes("data").CopyTo(wav, 36);
        BinaryPrimitives.WriteUInt32LittleEndian(wav.AsSpan(40), (uint)data);
        // Clamping before the cast keeps samples beyond full scale within 16 bits; 0.7 becomes
        // 22937 and -1 becomes -32767.
        for (var i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(44 + i * 2), (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue));
        return wav;
    }
}
