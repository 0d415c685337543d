using System.Globalization;
using Engine;

/// <summary>Feeds a gradient to a material whose shader draws up to eight colour and eight alpha keys.</summary>
public static class SpriteGradient
{
    private static readonly Color Unused = new(1, 0, 1, 1);

    /// <summary>Slots beyond the key counts are magenta with time −1.</summary>
    public static void SetGradient(Gradient gradient, Material material)
    {
        for (var i = 0; i < Gradient.MaxKeys; i++)
        {
            material.SetColor(Slot("_Color{0}", i), Unused);
            material.SetFloat(Slot("_ColorTime{0}", i), -1f);
            material.SetFloat(Slot("_Alpha{0}", i), -1f);
            material.SetFloat(Slot("_AlphaTime{0}", i), -1f);
        }
        for (var j = 0; j < gradient.ColorKeys.Count; j++)
        {
            material.SetColor(Slot("_Color{0}", j), gradient.ColorKeys[j].Color);
            material.SetFloat(Slot("_ColorTime{0}", j), gradient.ColorKeys[j].Time);
        }
        for (var k = 0; k < gradient.AlphaKeys.Count; k++)
        {
            material.SetFloat(Slot("_Alpha{0}", k), gradient.AlphaKeys[k].Alpha);
            material.SetFloat(Slot("_AlphaTime{0}", k), gradient.AlphaKeys[k].Time);
        }
        material.SetInt("_Colors", gradient.ColorKeys.Count);
        material.SetInt("_Alphas", gradient.AlphaKeys.Count);
    }

    private static string Slot(string format, int index) => string.Format(CultureInfo.InvariantCulture, format, index);
}
