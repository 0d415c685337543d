namespace Vornel.Tests.TestSupport;

/// <summary>
/// Tests that change what the process shares beyond a test's scope run alone, after the others; what the static
/// accessors hold is the test's own and needs no place here.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GlobalStateCollection
{
    public const string Name = "Global state";
}
