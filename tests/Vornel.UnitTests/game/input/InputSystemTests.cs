/*
 * Drives InputSystem with a simulated pointer drag and checks which swipe directions it writes
 * into the game context, and that it writes none while the game is paused, edited or complete. The
 * backend queues the drag, the host step takes it in, and the system then turns it into a
 * direction component.
 */
using System.Numerics;
using Engine;
using Zelvra;

namespace Vornel.Tests.game.input;

using Contexts = global::Contexts;

public sealed class InputSystemTests : IDisposable
{
    private readonly HeadlessBackend _backend = new(540, 960);
    private readonly EngineHost _host;
    private readonly Contexts _contexts = new();
    private readonly InputSystem _system;
    /// <summary>
    /// Read by the field initializer, before the constructor replaces the shared service, so that
    /// Dispose can put it back.
    /// </summary>
    private readonly ModalService? _modals = ModalService.Instance;

    public InputSystemTests()
    {
        // The swipe distance of 40 is well below the 200 pixels that DragUp covers.
        _contexts.config.SetZelvraConfig(AssetZelvraConfig.Parse(
            """{"BackgroundColors":["#000000"],"PaintedColors":["#FFFFFF"],"SwipeDistance":40}""", """{"ChallengeLevelMoves":[]}"""));
        _host = new EngineHost(_backend);
        // Another app's modal stack may still be the shared one; these tests open no modal.
        ModalService.Use(null);
        _system = new InputSystem(_contexts);
        _system.Initialize();
    }

    public void Dispose()
    {
        ModalService.Use(_modals);
        _host.Dispose();
    }

    private List<Direction> DragUp()
    {
        var seen = new List<Direction>();
        // Pointer y grows downwards in the backend, so 600 to 400 is a move up.
        _backend.Drag(new Vector2(270, 600), new Vector2(270, 400), frames: 4);
        while (_backend.HasPendingInput)
        {
            // The host must step first, or the system would read the pointer state of the frame
            // before.
            _host.Step();
            _system.Execute();
            if (_contexts.game.hasZelvraMoveDirection)
            {
                seen.Add(_contexts.game.zelvraMoveDirection.Value);
                // Removed once read; a component left in place would be counted again in the next
                // frame.
                _contexts.game.RemoveZelvraMoveDirection();
            }
        }
        return seen;
    }

    public static TheoryData<string, Action<Contexts>> Blockers => new()
    {
        { "paused", c => c.gameState.isPause = true },
        { "editing", c => c.game.isZelvraEditor = true },
        { "level complete", c => c.game.isLevelComplete = true },
    };

    [Fact]
    public void A_drag_up_the_screen_writes_one_swipe_up()
    {
        Assert.Equal([Direction.Up], DragUp());
    }

    [Theory]
    [MemberData(nameof(Blockers))]
    public void No_swipe_is_written_while_the_game_does_not_take_input(string why, Action<Contexts> block)
    {
        block(_contexts);

        Assert.True(DragUp().Count == 0, why);
    }
}
