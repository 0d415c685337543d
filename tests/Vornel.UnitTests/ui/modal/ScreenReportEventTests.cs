/*
 * Sends one screen view through the tracking extension into a recording rig, then checks the
 * event's name, its values and the exact order of its parameters.
 */
namespace Vornel.Tests.ui.modal;

/// <summary>The screen-view event as the analytics stand-in records it.</summary>
public sealed class ScreenReportEventTests
{
    private readonly TrackingRig _rig = new();

    [Theory]
    [InlineData("Zelvra", new[] { "screen_name", "screen_class", "version", "event_index" })]
    [InlineData(null, new[] { "screen_name", "version", "event_index" })]
    public void The_screen_view_names_the_screen_and_the_active_game_and_leaves_out_a_game_there_is_none_of(string? game, string[] parameters)
    {
        ModalTrackingExtension.TrackScreen(_rig.Tracking, game, "settings");

        var e = Assert.Single(_rig.Events);
        Assert.Equal(("screen_view", "settings"), (e.Name, (string?)e["screen_name"]));
        Assert.Equal(parameters, e.Parameters.Select(p => p.Name));
        // For the null row this also requires that reading a parameter the event lacks gives null.
        Assert.Equal(game, (string?)e["screen_class"]);
    }
}
