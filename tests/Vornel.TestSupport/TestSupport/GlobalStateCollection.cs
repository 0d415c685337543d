namespace Vornel.Tests.TestSupport;

/// <summary>
/// Tests that run alone, after the others: they change what the process shares beyond a test's scope, time probes
/// on the loopback network in real time, or take callbacks on threads no test's scope follows. What the static
/// accessors hold is a test's own and needs no place here.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GlobalStateCollection
{
    public const string Name = "Global state";
}
