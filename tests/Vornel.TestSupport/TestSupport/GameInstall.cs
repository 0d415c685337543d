using System.Runtime.CompilerServices;

namespace Vornel.Tests.TestSupport;

/// <summary>The cube game is in place before any test makes contexts or catalogs, as the program puts it at start.</summary>
internal static class GameInstall
{
#pragma warning disable CA2255 // This assembly is the program here: it installs its game once, before any test runs.
    [ModuleInitializer]
    internal static void Install() => Zelvra.ZelvraModule.Install();
#pragma warning restore CA2255
}
