namespace Vornel.Tests.TestSupport;

/// <summary>Tests that replace process-wide clocks, consoles or shared instances run alone, after the others.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GlobalStateCollection
{
    public const string Name = "Global state";
}
