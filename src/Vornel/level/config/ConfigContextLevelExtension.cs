public sealed partial class ConfigContext
{
    /// <summary>The level settings of the active game module.</summary>
    public ILevelConfig level => levelConfig.value;
}
