using System.Buffers.Binary;
using Engine;

public static partial class ContentValidator
{
    private static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>
    /// Every shared picture must be a PNG of its own size: a missing one would show as a plain box, one of another
    /// size would show only part of itself or be stretched.
    /// </summary>
    public static List<string> PictureProblems(ContentAssets content, IEnumerable<UiPicture> pictures)
    {
        var problems = new List<string>();
        foreach (var picture in pictures)
        {
            var path = Path.Combine(content.Root, picture.Path);
            if (!File.Exists(path))
            {
                problems.Add($"the picture '{picture.Path}' is missing.");
                continue;
            }
            var header = new byte[24];
            using (var file = File.OpenRead(path)) file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false);
            var size = header.AsSpan(0, 8).SequenceEqual(PngSignature)
                ? (BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(20)))
                : (0, 0);
            if (size != (picture.Width, picture.Height))
                problems.Add($"the picture '{picture.Path}' is not a {picture.Width}x{picture.Height} PNG.");
        }
        return problems;
    }
}
