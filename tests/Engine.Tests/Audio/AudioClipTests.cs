/*
 * Checks how WAV bytes become clips of float samples, and which files and arguments are refused.
 * WavBuilder puts the input together chunk by chunk, so a case can choose the encoding, the chunk
 * order and the declared size. The two data tables feed theories whose first parameter only labels
 * the case.
 */
namespace Engine.Tests.Audio;

public class AudioClipTests
{
    /// <summary>
    /// The rows encode the same three samples, 0, 0.5 and -1, so one assertion serves them all. In
    /// 16 bits the bytes 0x00, 0x40 are 16384, and 16384 / 32768 = 0.5. 8-bit data is unsigned
    /// around 128, so 192 gives (192 - 128) / 128 = 0.5.
    /// </summary>
    public static TheoryData<string, ushort, int, ushort?, byte[]> Encodings => new()
    {
        { "8-bit", 1, 8, null, [128, 192, 0] },
        { "16-bit", 1, 16, null, [0, 0, 0x00, 0x40, 0x00, 0x80] },
        { "24-bit", 1, 24, null, [0, 0, 0, 0x00, 0x00, 0x40, 0x00, 0x00, 0x80] },
        { "32-bit", 1, 32, null, [0, 0, 0, 0, 0, 0, 0, 0x40, 0, 0, 0, 0x80] },
        { "float", 3, 32, null, [.. BitConverter.GetBytes(0f), .. BitConverter.GetBytes(0.5f), .. BitConverter.GetBytes(-1f)] },
        { "double", 3, 64, null, [.. BitConverter.GetBytes(0d), .. BitConverter.GetBytes(0.5d), .. BitConverter.GetBytes(-1d)] },
        { "extensible 16-bit", 0, 16, 1, [0, 0, 0x00, 0x40, 0x00, 0x80] },
    };

    [Theory]
    [MemberData(nameof(Encodings))]
    public void Wav_samples_are_read_as_floats(string _, ushort code, int bits, ushort? extensible, byte[] data)
    {
        // With an extensible code the builder ignores the plain one, so the 0 in the last row
        // never reaches the file.
        var wav = new WavBuilder().Format(code, 1, 8000, bits, extensible).Chunk("data", data).Build();
        var clip = AudioClip.FromWav("beep", wav);
        Assert.Equal([0f, 0.5f, -1f], clip.Samples.ToArray());
        Assert.Equal((1, 8000, 3), (clip.Channels, clip.Frequency, clip.SampleFrames));
    }

    [Fact]
    public void Stereo_length_counts_frames_and_unknown_chunks_are_skipped_with_their_padding()
    {
        // The LIST body has 3 bytes and one of padding; skipping only 3 would misread the chunk
        // after it. The 24 data bytes are 6 frames of two 2-byte samples, and 6 frames at 4 Hz
        // last 1.5 s.
        var wav = new WavBuilder()
            .Chunk("LIST", [1, 2, 3])
            .Format(1, 2, 4, 16)
            .Chunk("data", new byte[2 * 2 * 6])
            .Build();
        var clip = AudioClip.FromWav("pad", wav);
        Assert.Equal(6, clip.SampleFrames);
        Assert.Equal(1.5f, clip.Length);
    }

    [Fact]
    public void A_data_size_past_the_end_takes_the_whole_frames_that_are_there()
    {
        // Five bytes are there under a far larger declared size: they give two 2-byte frames, and
        // the odd last byte is dropped.
        var wav = new WavBuilder().Format(1, 1, 100, 16).Chunk("data", [0, 0x40, 0, 0x40, 7], declaredSize: uint.MaxValue).Build();
        Assert.Equal(2, AudioClip.FromWav("cut", wav).SampleFrames);
    }

    [Fact]
    public void A_file_read_from_disk_is_named_after_it_and_keeps_its_path()
    {
        // The random part keeps test runs at the same time from sharing a file.
        var path = Path.Combine(Path.GetTempPath(), $"click-{Guid.NewGuid():N}.wav");
        File.WriteAllBytes(path, new WavBuilder().Format(1, 1, 100, 16).Chunk("data", [0, 0]).Build());
        try
        {
            var clip = AudioClip.LoadWav(path);
            Assert.StartsWith("click-", clip.Name);
            Assert.Equal(path, clip.FilePath);
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// In the row with data first both chunks are well formed, so their order alone causes the
    /// refusal: the format must be known before the samples.
    /// </summary>
    public static TheoryData<string, byte[]> Broken => new()
    {
        { "not riff", "RIFX\0\0\0\0WAVEdata"u8.ToArray() },
        { "too short", "RIFF"u8.ToArray() },
        { "no data", new WavBuilder().Format(1, 1, 100, 16).Build() },
        { "data first", new WavBuilder().Chunk("data", [0, 0]).Format(1, 1, 100, 16).Build() },
        { "compressed", new WavBuilder().Format(2, 1, 100, 4).Chunk("data", [0, 0]).Build() },
        { "12-bit", new WavBuilder().Format(1, 1, 100, 12).Chunk("data", [0, 0]).Build() },
        { "no channels", new WavBuilder().Format(1, 0, 100, 16).Chunk("data", [0, 0]).Build() },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void Files_that_cannot_be_read_are_refused(string _, byte[] wav)
    {
        Assert.Throws<InvalidDataException>(() => AudioClip.FromWav("bad", wav));
    }

    [Fact]
    public void Clips_made_in_code_need_channels_and_a_rate()
    {
        // 22050 samples at 44100 Hz last half a second.
        Assert.Equal(0.5f, AudioClip.Create("tone", new float[22050], 1, 44100).Length);
        Assert.Throws<ArgumentOutOfRangeException>(() => AudioClip.Create("x", [], 0, 44100));
        Assert.Throws<ArgumentOutOfRangeException>(() => AudioClip.Create("x", [], 1, 0));
    }
}
