namespace Engine.Tests.Rendering;

public class FogTests
{
    [Theory]
    [InlineData(FogMode.Linear, 5f, 0f)]
    [InlineData(FogMode.Linear, 30f, 0.5f)]
    [InlineData(FogMode.Linear, 80f, 1f)]
    [InlineData(FogMode.Exponential, 10f, 0.63212f)]
    [InlineData(FogMode.ExponentialSquared, 10f, 0.63212f)]
    [InlineData(FogMode.ExponentialSquared, 5f, 0.22120f)]
    public void Fog_thickens_with_distance_as_its_mode_says(FogMode mode, float distance, float amount)
    {
        using var host = new TestHost();
        var fog = host.Host.RenderSettings;
        (fog.FogEnabled, fog.FogMode, fog.FogDensity, fog.FogStart, fog.FogEnd) = (true, mode, 0.1f, 10f, 50f);

        Assert.Equal(amount, fog.FogAmount(distance), 4);
    }

    [Fact]
    public void Without_fog_nothing_is_fogged()
    {
        using var host = new TestHost();
        host.Host.RenderSettings.FogEnabled = false;

        Assert.Equal(0f, host.Host.RenderSettings.FogAmount(1000f));
    }
}
