using Engine;

public static class LayerMaskExtensions
{
    /// <summary>Tests bit (layer mod 32) as a signed value, so layer 31, the sign bit, never counts as contained.</summary>
    public static bool ContainsLayer(this LayerMask mask, int layer) => (mask.Value & (1 << layer)) > 0;
}
