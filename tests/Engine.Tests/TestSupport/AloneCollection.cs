namespace Engine.Tests.TestSupport;

/// <summary>Tests that time frames against the real clock or change the process's environment run alone, after the others.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AloneCollection
{
    public const string Name = "Alone";
}
