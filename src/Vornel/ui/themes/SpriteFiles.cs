using System.Buffers.Binary;
using Engine;

/// <summary>Sprites are whole PNG pictures under the content root, named after their file.</summary>
public static class SpriteFiles
{
    /// <summary>The sprite of a PNG file's bytes, or none when they are too short to hold a PNG header.</summary>
    public static Sprite? Read(byte[] png, string relativePath)
    {
        if (png.Length < 24)
            return null;
        // The size sits in the header chunk right after the signature.
        var width = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16));
        var height = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20));
        return new Sprite(Path.GetFileNameWithoutExtension(relativePath), relativePath, new Rect(0, 0, width, height));
    }
}
