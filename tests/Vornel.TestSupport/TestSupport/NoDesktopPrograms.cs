using System.Runtime.CompilerServices;

namespace Vornel.Tests.TestSupport;

/// <summary>Links, rating prompts and notifications under test must never open the developer's browser or notifier.</summary>
internal static class NoDesktopPrograms
{
    [ModuleInitializer]
    internal static void SwitchOff() => Engine.DesktopProgram.Enabled = false;
}
