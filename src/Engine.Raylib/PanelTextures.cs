using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

using GpuTexture = Raylib_cs.Texture2D;

/// <summary>
/// Rounded rectangles and their soft shadows, drawn in nine slices of two small textures made once: a quarter
/// circle's smooth edge in each corner, stretched edges and middle between. Their corners scale to any radius, so
/// every rounded panel is smooth whatever its size.
/// </summary>
internal sealed class PanelTextures : IDisposable
{
    // Corner slices this many texels wide, around a two-texel middle that stretches.
    private const int Corner = 64;
    private const int Side = Corner * 2 + 2;
    private const float ShadowSpread = 26f;
    private const float ShadowDrop = 10f;
    private const float ShadowStrength = 0.32f;

    private GpuTexture _shape;
    private GpuTexture _shadow;

    /// <summary>A rectangle of <paramref name="radius"/> screen pixels at its corners.</summary>
    public void DrawRounded(Rectangle rect, float radius, Raylib_cs.Color color) => DrawNineSlice(Shape(), rect, radius, color);

    /// <summary>
    /// The shadow under a rectangle of <paramref name="radius"/> screen pixels at its corners, at the canvas's
    /// <paramref name="scale"/>, as dark as <paramref name="alpha"/> of its full strength.
    /// </summary>
    public void DrawShadow(Rectangle rect, float radius, float scale, float alpha)
    {
        var spread = ShadowSpread * scale;
        var below = new Rectangle(rect.X - spread, rect.Y - spread + ShadowDrop * scale, rect.Width + spread * 2, rect.Height + spread * 2);
        DrawNineSlice(ShadowTexture(), below, radius + spread, new Color(0f, 0f, 0f, ShadowStrength * alpha).ToRaylib());
    }

    public void Dispose()
    {
        if (_shape.Id != 0) UnloadTexture(_shape);
        if (_shadow.Id != 0) UnloadTexture(_shadow);
    }

    private GpuTexture Shape() => _shape.Id != 0 ? _shape : _shape = Make(outside => Math.Clamp(Corner - outside + 0.5f, 0f, 1f));

    // Full strength up to the middle and falling off smoothly to nothing at the texture's edge.
    private GpuTexture ShadowTexture() => _shadow.Id != 0 ? _shadow : _shadow = Make(outside =>
    {
        var fade = 1f - Math.Clamp(outside / Corner, 0f, 1f);
        return fade * fade * (3f - 2f * fade);
    });

    // White, its alpha from each texel's distance outside the stretched middle.
    private static GpuTexture Make(Func<float, float> alpha)
    {
        var image = GenImageColor(Side, Side, Raylib_cs.Color.Blank);
        for (var y = 0; y < Side; y++)
        for (var x = 0; x < Side; x++)
        {
            var outside = Vector2.Max(Vector2.Abs(new Vector2(x + 0.5f, y + 0.5f) - new Vector2(Side / 2f)) - Vector2.One, Vector2.Zero).Length();
            ImageDrawPixel(ref image, x, y, new Raylib_cs.Color(255, 255, 255, (int)MathF.Round(alpha(outside) * 255f)));
        }
        var texture = LoadTextureFromImage(image);
        UnloadImage(image);
        SetTextureFilter(texture, TextureFilter.Bilinear);
        SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private static void DrawNineSlice(GpuTexture texture, Rectangle rect, float corner, Raylib_cs.Color color)
    {
        var k = MathF.Min(corner, MathF.Min(rect.Width, rect.Height) / 2f);
        ReadOnlySpan<float> source = [0f, Corner, Corner + 2f, Side];
        Span<float> xs = [rect.X, rect.X + k, rect.X + rect.Width - k, rect.X + rect.Width];
        Span<float> ys = [rect.Y, rect.Y + k, rect.Y + rect.Height - k, rect.Y + rect.Height];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var to = new Rectangle(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
            if (to.Width <= 0f || to.Height <= 0f) continue;
            var from = new Rectangle(source[column], source[row], source[column + 1] - source[column], source[row + 1] - source[row]);
            DrawTexturePro(texture, from, to, Vector2.Zero, 0f, color);
        }
    }
}
