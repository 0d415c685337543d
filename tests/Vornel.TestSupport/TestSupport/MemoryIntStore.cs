namespace Vornel.Tests.TestSupport;

/// <summary>Whole numbers kept in memory, for systems that store through an <see cref="IIntStore"/>.</summary>
public sealed class MemoryIntStore : IIntStore
{
    public Dictionary<string, int> Values { get; } = [];

    public int GetInt(string key, int defaultValue) => Values.GetValueOrDefault(key, defaultValue);

    public void SetInt(string key, int value) => Values[key] = value;
}
