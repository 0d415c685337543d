/*
 * Checks that the back key runs just the most recently added action, and nothing when the list is
 * empty, with the key faked by a field that the system reads through a delegate.
 */
namespace Vornel.Tests.ui.modal;

using Contexts = global::Contexts;

public class GoBackSystemTests
{
    private readonly Contexts _contexts = new();
    private bool _keyDown;
    private readonly GoBackSystem _system;

    public GoBackSystemTests()
    {
        _system = new GoBackSystem(_contexts, () => _keyDown);
        _system.Initialize();
    }

    [Fact]
    public void The_back_key_runs_only_the_last_action()
    {
        var log = new List<string>();
        _contexts.app.goBackActions.Value.Add(() => log.Add("popup"));
        _contexts.app.goBackActions.Value.Add(() => log.Add("blocker"));

        // Executed once with the key up, to show that waiting actions do not run by themselves.
        _system.Execute();
        Assert.Empty(log);

        _keyDown = true;
        _system.Execute();
        Assert.Equal(["blocker"], log);
    }

    [Fact]
    public void The_back_key_with_no_actions_does_nothing()
    {
        _keyDown = true;
        _system.Execute();
        Assert.Empty(_contexts.app.goBackActions.Value);
    }
}
