using System.Numerics;
using System.Text;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Draws scene texts in a camera's 3D pass as glyph quads in their objects' x-y planes, lines centred on the
/// object, after the other see-through quads.
/// </summary>
internal sealed class SceneTextRenderer(EngineHost host, FontCache fonts)
{
    private const float LetterSpacing = 0f;
    private readonly List<SceneText> _texts = [];

    /// <summary>Whether the last <see cref="Collect"/> found a text to draw.</summary>
    public bool HasAny => _texts.Count > 0;

    /// <summary>Gathers the frame's texts, before any camera draws them. Their glyphs are measured only as they are
    /// drawn, so a text counts as reaching anywhere on the screen.</summary>
    public void Collect(SceneFootprint footprint)
    {
        host.Renderables.CollectSceneTexts(_texts);
        if (_texts.Count > 0) footprint.AddUnbounded();
    }

    /// <summary>Call inside the camera's 3D mode, after the opaque geometry.</summary>
    public void Draw()
    {
        if (_texts.Count == 0) return;
        SpriteAndParticleRenderer.BeginSeeThrough();
        foreach (var text in _texts) DrawText(text);
        SpriteAndParticleRenderer.EndSeeThrough();
    }

    private void DrawText(SceneText text)
    {
        var font = fonts.Get(text.Font);
        var size = text.DrawnFontSize;
        var scale = size / font.BaseSize;
        var world = text.Transform.LocalToWorldMatrix;
        var color = text.Color.ToRaylib();
        var lines = text.Value.Split('\n');
        // Local y runs up: the first line's top sits half the block above the centre.
        var top = lines.Length * size / 2f;
        foreach (var line in lines)
        {
            var x = -MeasureTextEx(font, line, size, LetterSpacing).X / 2f;
            foreach (var rune in line.EnumerateRunes())
            {
                var glyph = GetGlyphInfo(font, rune.Value);
                var atlas = GetGlyphAtlasRec(font, rune.Value);
                if (!Rune.IsWhiteSpace(rune)) DrawGlyph(font, atlas, new Vector2(x + glyph.OffsetX * scale, top - glyph.OffsetY * scale), scale, world, color);
                x += (glyph.AdvanceX != 0 ? glyph.AdvanceX : atlas.Width) * scale + LetterSpacing;
            }
            top -= size;
        }
    }

    private static void DrawGlyph(Font font, Rectangle atlas, Vector2 topLeft, float scale, Matrix4x4 world, Raylib_cs.Color color)
    {
        var right = topLeft.X + atlas.Width * scale;
        var bottom = topLeft.Y - atlas.Height * scale;
        var texture = font.Texture;
        // Atlas rows run down from the top, the quad's y up.
        var uv = new Vector4(atlas.X / texture.Width, (atlas.Y + atlas.Height) / texture.Height,
            (atlas.X + atlas.Width) / texture.Width, atlas.Y / texture.Height);
        SpriteAndParticleRenderer.Quad(
            Vector3.Transform(new Vector3(topLeft.X, bottom, 0f), world),
            Vector3.Transform(new Vector3(right, bottom, 0f), world),
            Vector3.Transform(new Vector3(right, topLeft.Y, 0f), world),
            Vector3.Transform(new Vector3(topLeft.X, topLeft.Y, 0f), world),
            color, texture.Id, uv);
    }
}
