/*
 * Feeds SoundOutput.MayExist a fake file lookup and fake environment variables, so the answer does
 * not depend on the machine that runs the tests.
 */
using Engine.Raylib;

namespace Vornel.Tests.desktop;

public class SoundOutputTests
{
    /// <summary>
    /// On Linux a socket counts only under the runtime folder that is set: in the last row the path
    /// exists, but with no folder set the answer is false.
    /// </summary>
    [Theory]
    [InlineData(false, "", "", "", true)]
    [InlineData(true, "/dev/snd", "", "", true)]
    [InlineData(true, "", "tcp:speakers", "", true)]
    [InlineData(true, "/run/user/5/pulse/native", "", "/run/user/5", true)]
    [InlineData(true, "/run/user/5/pipewire-0", "", "/run/user/5", true)]
    [InlineData(true, "", "", "/run/user/5", false)]
    [InlineData(true, "/run/user/5/pulse/native", "", "", false)]
    public void The_audio_device_is_only_opened_where_a_card_or_sound_server_may_be(bool isLinux, string existing,
        string pulseServer, string runtimeFolder, bool mayExist)
    {
        string? Environment(string name) => name switch
        {
            "PULSE_SERVER" => pulseServer,
            "XDG_RUNTIME_DIR" => runtimeFolder,
            _ => null,
        };

        Assert.Equal(mayExist, SoundOutput.MayExist(isLinux, path => path == existing, Environment));
    }
}
