using Ecs;

namespace Zelvra
{
    /// <summary>The cube game's configuration, read through <c>ConfigContext.zelvra</c>.</summary>
    [Config, Unique]
    public sealed class ConfigComponent : IComponent
    {
        public IZelvraConfig value = null!;
    }
}

public sealed partial class ConfigContext
{
    /// <summary>The cube game's configuration held by the unique <see cref="Zelvra.ConfigComponent"/>.</summary>
    public Zelvra.IZelvraConfig zelvra => zelvraConfig.value;
}
