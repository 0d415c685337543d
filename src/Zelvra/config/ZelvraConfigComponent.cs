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

/// <summary>The Config context's shortcuts to the game's settings components.</summary>
public static class ZelvraConfigAccess
{
    extension(ConfigContext config)
    {
        /// <summary>The cube game's configuration held by the unique <see cref="Zelvra.ConfigComponent"/>.</summary>
        public Zelvra.IZelvraConfig zelvra => config.zelvraConfig.value;

        public IZelvraQuestConfig zelvraQuest => config.zelvraQuestConfig.value;

        public IZelvraSkinsConfig zelvraSkins => config.zelvraSkinsConfig.value;
    }
}
