/*
 * Checks that Renderer.RasterisesInSoftware tells software renderers from GPUs by their name.
 */
using Engine.Raylib;

namespace Vornel.Tests.desktop;

public class RendererTests
{
    // A software renderer gets the supersampled scene, a GPU the multisampled window.
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("D3D12 (Microsoft Basic Render Driver)", true)]
    [InlineData("", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.7, DRM 3.49, 6.1.0-18-amd64)", false)]
    public void Only_a_renderer_on_the_processor_is_taken_for_one_that_ignores_multisampling(string name, bool software)
    {
        // An empty name counts as software. The word LLVM alone must not decide, as the Radeon
        // name contains it too and belongs to a GPU.
        Assert.Equal(software, Renderer.RasterisesInSoftware(name));
    }
}
