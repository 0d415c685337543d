using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>Draws the canvases in sort order: images as rectangles or textures, texts aligned in their rectangles.</summary>
internal sealed class CanvasRenderer(EngineHost host, FontCache fonts, TextureCache textures)
{
    private const float LetterSpacing = 0f;
    private readonly List<Canvas> _canvases = [];
    private readonly List<UiDrawItem> _items = [];

    public void Draw()
    {
        host.Renderables.CollectCanvases(_canvases);
        foreach (var canvas in _canvases)
        {
            _items.Clear();
            canvas.CollectDrawItems(_items);
            var scale = canvas.ScaleFactor;
            foreach (var item in _items)
            {
                var rect = item.Graphic.RectTransform.GetScreenRect();
                var color = item.Color;
                if (color.A <= 0f) continue;
                switch (item.Graphic)
                {
                    case Image image: DrawImage(image, rect, color); break;
                    case Text text: DrawText(text, rect, color, scale); break;
                }
            }
        }
    }

    private void DrawImage(Image image, Engine.Rect rect, Color color)
    {
        if (image.Type == ImageType.Filled && image.FillMethod == FillMethod.Radial360)
        {
            DrawRadial(rect, image.FillAmount, color);
            return;
        }
        var shown = image.Type == ImageType.Filled ? Filled(rect, image) : rect;
        if (image.Sprite is { } sprite && textures.Get(sprite.Texture) is { } texture)
        {
            var source = sprite.Region;
            DrawTexturePro(texture, new Rectangle(source.X, source.Y, source.Width, source.Height), ToRaylib(shown), Vector2.Zero, 0f, color.ToRaylib());
        }
        else
        {
            DrawRectangleRec(ToRaylib(shown), color.ToRaylib());
        }
    }

    private static Engine.Rect Filled(Engine.Rect rect, Image image) => image.FillMethod switch
    {
        FillMethod.Horizontal => rect with { Width = rect.Width * image.FillAmount },
        // Screen y runs down, so a fill from the bottom moves the top edge.
        _ => rect with { Y = rect.Y + rect.Height * (1f - image.FillAmount), Height = rect.Height * image.FillAmount },
    };

    private static void DrawRadial(Engine.Rect rect, float amount, Color color)
    {
        var center = new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
        var radius = MathF.Min(rect.Width, rect.Height) / 2f;
        // Raylib's angles start at +x and turn clockwise on screen; the fill starts at the top.
        DrawCircleSector(center, radius, -90f, -90f + 360f * amount, 48, color.ToRaylib());
    }

    private void DrawText(Text text, Engine.Rect rect, Color color, float scale)
    {
        if (text.Value.Length == 0) return;
        var font = fonts.Get(text.Font);
        var size = text.FontSize * scale;
        var measured = MeasureTextEx(font, text.Value, size, LetterSpacing);
        var (column, row) = Placement(text.Alignment);
        var position = new Vector2(
            rect.X + (rect.Width - measured.X) * column / 2f,
            rect.Y + (rect.Height - measured.Y) * row / 2f);
        DrawTextEx(font, text.Value, position, size, LetterSpacing, color.ToRaylib());
    }

    /// <summary>0, 1 or 2 for start, centre or end, across and down.</summary>
    private static (int Column, int Row) Placement(TextAlignment alignment) => ((int)alignment % 3, (int)alignment / 3);

    private static Rectangle ToRaylib(Engine.Rect rect) => new(rect.X, rect.Y, rect.Width, rect.Height);
}
