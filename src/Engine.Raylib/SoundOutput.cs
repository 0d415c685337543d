namespace Engine.Raylib;

/// <summary>
/// Whether the machine may have somewhere to play sound. Opening the audio device where there is none makes the
/// system's sound libraries print pages of complaints, so the window does not try.
/// </summary>
public static class SoundOutput
{
    public static bool MayExist() => MayExist(OperatingSystem.IsLinux(), Path.Exists, Environment.GetEnvironmentVariable);

    /// <summary>On Linux: a sound card, a named sound server or a sound server's socket in the user's runtime folder.</summary>
    public static bool MayExist(bool isLinux, Func<string, bool> pathExists, Func<string, string?> environment)
    {
        if (!isLinux) return true;
        if (pathExists("/dev/snd") || !string.IsNullOrEmpty(environment("PULSE_SERVER"))) return true;
        var runtime = environment("XDG_RUNTIME_DIR");
        return !string.IsNullOrEmpty(runtime)
            && (pathExists(Path.Combine(runtime, "pulse", "native")) || pathExists(Path.Combine(runtime, "pipewire-0")));
    }
}
