using System.Runtime.CompilerServices;

namespace Vornel.Benchmarks;

/// <summary>The cube game is in place before any benchmark makes contexts or catalogs, in every benchmark process.</summary>
internal static class GameInstall
{
#pragma warning disable CA2255 // BenchmarkDotNet runs the benchmarks from an entry point of its own, never from Main here.
    [ModuleInitializer]
    internal static void Install() => Zelvra.ZelvraModule.Install();
#pragma warning restore CA2255
}
