/*
 * Holds a sound as float samples and turns the bytes of a WAV file into one. FromWav checks the
 * 12-byte header, then walks the chunks in file order: a format chunk is parsed by WavFormat.Read
 * and remembered, and the first data chunk is decoded with it and ends the walk. Read lets through
 * just the encodings that Decode can handle, so Decode checks nothing again. Clips from code and
 * from files both pass through the private constructor.
 */
using System.Buffers.Binary;

namespace Engine;

/// <summary>Sound as interleaved float samples (-1 to 1), made in code or read from a WAV file.</summary>
public sealed class AudioClip
{
    private AudioClip(string name, float[] samples, int channels, int frequency, string? filePath)
    {
        // SampleFrames divides by the channel count and Length by the frequency, so neither may be
        // zero.
        if (channels < 1) throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip has at least one channel.");
        if (frequency < 1) throw new ArgumentOutOfRangeException(nameof(frequency), frequency, "A clip's sample rate is positive.");
        Name = name;
        Samples = samples;
        Channels = channels;
        Frequency = frequency;
        FilePath = filePath;
    }

    public string Name { get; }

    /// <summary>Interleaved: one sample per channel for every frame.</summary>
    public ReadOnlyMemory<float> Samples { get; }

    public int Channels { get; }

    /// <summary>Sample frames per second.</summary>
    public int Frequency { get; }

    /// <summary>The file the clip was read from, when it was.</summary>
    public string? FilePath { get; }

    /// <summary>
    /// Whole frames only: 5 samples in 2 channels count as 2 frames.
    /// </summary>
    public int SampleFrames => Samples.Length / Channels;

    /// <summary>Seconds.</summary>
    public float Length => SampleFrames / (float)Frequency;

    /// <summary>
    /// The array is kept, not copied, so a later change to it changes the clip.
    /// </summary>
    public static AudioClip Create(string name, float[] samples, int channels, int frequency) =>
        new(name, samples, channels, frequency, null);

    public static AudioClip LoadWav(string path) =>
        FromWav(Path.GetFileNameWithoutExtension(path), File.ReadAllBytes(path), path);

    /// <summary>Reads integer PCM of 8, 16, 24 or 32 bits and float samples of 32 or 64 bits.</summary>
    public static AudioClip FromWav(string name, ReadOnlySpan<byte> wav, string? filePath = null)
    {
        // The size stored in bytes 4 to 7 is not checked; the chunk walk goes by the real length
        // of the data.
        if (wav.Length < 12 || !wav[..4].SequenceEqual("RIFF"u8) || !wav[8..12].SequenceEqual("WAVE"u8))
            throw new InvalidDataException($"'{name}' is not a WAV file.");
        WavFormat? format = null;
        var offset = 12;
        // A chunk needs its full 8-byte header, four of id and four of size; fewer bytes left over
        // end the walk.
        while (offset + 8 <= wav.Length)
        {
            var id = wav.Slice(offset, 4);
            // A size past the end (a file cut short, or written while streaming) means "the rest of the file".
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(wav[(offset + 4)..]), (uint)(wav.Length - offset - 8));
            var body = wav.Slice(offset + 8, size);
            if (id.SequenceEqual("fmt "u8)) format = WavFormat.Read(body, name);
            else if (id.SequenceEqual("data"u8))
                return format is { } f
                    ? new AudioClip(name, f.Decode(body), f.Channels, f.SampleRate, filePath)
                    : throw new InvalidDataException($"'{name}' has its sound data before its format.");
            // Chunks start on even offsets, so an odd size is followed by a padding byte: a size
            // of 5 moves on by 8 + 5 + 1 = 14. Unknown chunks are passed over here too.
            offset += 8 + size + (size & 1);
        }
        throw new InvalidDataException($"'{name}' has no sound data.");
    }

    private readonly record struct WavFormat(bool IsFloat, int Channels, int SampleRate, int BitsPerSample)
    {
        private const ushort Pcm = 1;
        private const ushort IeeeFloat = 3;
        private const ushort Extensible = 0xFFFE;

        public static WavFormat Read(ReadOnlySpan<byte> fmt, string name)
        {
            if (fmt.Length < 16) throw new InvalidDataException($"'{name}' has a short format chunk.");
            var code = BinaryPrimitives.ReadUInt16LittleEndian(fmt);
            // The extensible form keeps the real code in the first two bytes of its sub-format, at
            // offset 24. A chunk too short for that keeps the extensible code and is refused
            // below.
            if (code == Extensible && fmt.Length >= 26) code = BinaryPrimitives.ReadUInt16LittleEndian(fmt[24..]);
            var format = new WavFormat(
                code == IeeeFloat,
                BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]),
                (int)BinaryPrimitives.ReadUInt32LittleEndian(fmt[4..]),
                BinaryPrimitives.ReadUInt16LittleEndian(fmt[14..]));
            var supported = code switch
            {
                Pcm => format.BitsPerSample is 8 or 16 or 24 or 32,
                IeeeFloat => format.BitsPerSample is 32 or 64,
                _ => false,
            };
            if (!supported || format.Channels < 1 || format.SampleRate < 1)
                throw new InvalidDataException($"'{name}' uses a WAV encoding that is not read here (format {code}, {format.BitsPerSample} bits, {format.Channels} channels).");
            return format;
        }

        public float[] Decode(ReadOnlySpan<byte> data)
        {
            var bytesPerSample = BitsPerSample / 8;
            // Rounds down, dropping an incomplete last frame: 11 bytes of 16-bit stereo give 11 /
            // 4 = 2 frames, so 4 samples.
            var frames = data.Length / (bytesPerSample * Channels);
            var samples = new float[frames * Channels];
            for (var i = 0; i < samples.Length; i++)
            {
                var s = data.Slice(i * bytesPerSample, bytesPerSample);
                // Integers are divided by the size of their negative limit, so the lowest value
                // gives exactly -1 and the highest stays just under 1. 8-bit samples are unsigned
                // with silence at 128: 0 gives -1 and 255 gives 127 / 128. The 24-bit case fills
                // the top three bytes of an int and shifts back down, which carries the sign
                // along. Float samples are not clamped.
                samples[i] = (IsFloat, BitsPerSample) switch
                {
                    (true, 32) => BinaryPrimitives.ReadSingleLittleEndian(s),
                    (true, _) => (float)BinaryPrimitives.ReadDoubleLittleEndian(s),
                    (_, 8) => (s[0] - 128) / 128f,
                    (_, 16) => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
                    (_, 24) => ((s[2] << 24 | s[1] << 16 | s[0] << 8) >> 8) / 8388608f,
                    _ => BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648f,
                };
            }
            return samples;
        }
    }
}
