using Freekick.Desktop.Rendering;

namespace Freekick.Tests.Host;

/// <summary>The wait for the GL must happen on software rasterisers only: on a graphics card it would stall the CPU.</summary>
public sealed class GlFinishTests
{
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.7, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("SwiftShader Device (Subzero) (0x0000C0DE)", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navy_flounder, LLVM 15.0.7, DRM 3.49, 6.1.0)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("Apple M1", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_software_rasterisers_are_waited_for(string? renderer, bool software)
    {
        Assert.Equal(software, GlFinish.IsSoftware(renderer));
    }
}
