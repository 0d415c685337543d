/*
 * Hands one and the same property block to each renderer of a sequence.
 */
using Engine;

public static class RendererExtensions
{
    public static void SetPropertyBlock(this IEnumerable<MeshRenderer> renderers, MaterialPropertyBlock block)
    {
        foreach (var renderer in renderers)
            renderer.SetPropertyBlock(block);
    }
}
