/*
 * Checks that keyboard focus belongs to one text field at a time within an app, and that a second
 * app on another thread has its own focus. Fields are built bare, without a canvas, and typed text
 * reaches the focused one through the engine's backend.
 */
using System.Runtime.ExceptionServices;
using Engine;

namespace Vornel.Tests.ui.controls;

public sealed class UiTextInputTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    private static UiTextInput Field(string name)
    {
        var field = SceneObject.CreateUi(name);
        var input = field.AddComponent<UiTextInput>();
        input.Label = field.AddComponent<Text>();
        return input;
    }

    [Fact]
    public void Focusing_a_field_takes_the_keyboard_and_the_caret_from_the_one_before()
    {
        var first = Field("First");
        var second = Field("Second");

        first.Focus();
        second.Focus();
        _engine.Backend.Type("ab");
        _engine.Frames(1);

        Assert.False(first.IsFocused);
        Assert.Equal(("", ""), (first.Text, first.Label.Value));
        // The caret is a trailing "|" in the label only, so Text stays "ab" while the label shows
        // "ab|".
        Assert.Equal(("ab", "ab|"), (second.Text, second.Label.Value));
    }

    [Fact]
    public void An_app_running_beside_this_one_focuses_its_own_field_without_taking_this_ones()
    {
        var here = Field("Here");
        here.Focus();
        ExceptionDispatchInfo? failure = null;

        // A thread of its own: an await here would resume through this host's frames.
        var beside = new Thread(() =>
        {
            // An exception escaping a raw thread would end the test process, so it is kept and
            // rethrown on the test's thread with its stack trace.
            try
            {
                // Entered before the engine is made and, as usings unwind in reverse, left after
                // that engine is disposed.
                using var scope = AmbientScope.EnterNew();
                using var other = new HeadlessEngine();
                var there = Field("There");
                there.Focus();
                Assert.True(there.IsFocused);
            }
            catch (Exception error)
            {
                failure = ExceptionDispatchInfo.Capture(error);
            }
        });
        beside.Start();
        beside.Join();

        failure?.Throw();
        Assert.True(here.IsFocused);
    }
}
