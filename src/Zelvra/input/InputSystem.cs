using System.Numerics;
using Ecs;
using Engine;

namespace Zelvra;

/// <summary>
/// Reads the primary pointer every frame and writes each recognised swipe to <c>ZelvraMoveDirection</c>, while no
/// modal is open, the game is not paused, the editor is off and the level is not complete.
/// </summary>
public sealed class InputSystem(Contexts contexts) : IInitializeSystem, IExecuteSystem
{
    private SwipeRecognizer _recognizer = null!;

    public void Initialize() => _recognizer = new SwipeRecognizer(contexts.config.zelvra.SwipeDistance);

    public void Execute()
    {
        var input = EngineHost.Current!.Input;
        if (ModalService.Instance?.HasAnyModalUi == true || contexts.gameState.isPause || contexts.game.isZelvraEditor
            || contexts.game.isLevelComplete)
        {
            _recognizer.Skip();
            return;
        }

        // The screen's y grows downwards; swipes are measured with y up.
        var pointer = input.PointerPosition;
        var direction = _recognizer.Update(new Vector2(pointer.X, -pointer.Y), input.PointerDown, input.PointerUp, input.PointerHeld);
        if (direction != Direction.None) contexts.game.ReplaceZelvraMoveDirection(direction);
    }
}

/// <summary>The cube game's swipe input.</summary>
public sealed class InputFeature : Feature
{
    public InputFeature(Contexts contexts) : base("Zelvra Input") => Add(new InputSystem(contexts));
}
