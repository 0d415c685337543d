/*
 * Copies the window's pointer, held keys and typed text into the engine's input once per frame,
 * translating keys through a table built once.
 */
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>Where the window's pointer and keys come from each frame.</summary>
public interface IWindowInput
{
    /// <summary>Once per frame, in the poll: the pointer and keys as they now stand.</summary>
    void Read(Input input);
}

/// <summary>The window's own mouse, touch and keyboard.</summary>
public sealed class RaylibInput : IWindowInput
{
    private static readonly (Key Key, KeyboardKey Raylib)[] Keys = BuildKeyMap();

    public void Read(Input input)
    {
        // While a finger is down, the first touch stands in for the mouse and counts as pressed.
        if (GetTouchPointCount() > 0) input.SetPointer(GetTouchPosition(0), pressed: true);
        else input.SetPointer(GetMousePosition(), IsMouseButtonDown(MouseButton.Left));
        // Keys that are up are reported too, which is how a release reaches the engine.
        foreach (var (key, raylibKey) in Keys) input.SetKey(key, IsKeyDown(raylibKey));
        // Empties raylib's queue of typed code points, which gives 0 when none is left. One above
        // U+FFFF arrives as two chars: U+1F600 becomes D83D, DE00.
        for (var character = GetCharPressed(); character > 0; character = GetCharPressed())
            foreach (var c in char.ConvertFromUtf32(character)) input.AddTypedCharacter(c);
    }

    private static (Key, KeyboardKey)[] BuildKeyMap()
    {
        var map = new List<(Key, KeyboardKey)>
        {
            (Key.Escape, KeyboardKey.Escape), (Key.Enter, KeyboardKey.Enter), (Key.Space, KeyboardKey.Space),
            (Key.Backspace, KeyboardKey.Backspace), (Key.Tab, KeyboardKey.Tab), (Key.Left, KeyboardKey.Left),
            (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
        };
        // Needs the letters in sequence in both enums: i = 2 pairs the two C keys.
        for (var i = 0; i < 26; i++) map.Add((Key.A + i, KeyboardKey.A + i));
        for (var i = 0; i < 10; i++) map.Add((Key.Digit0 + i, KeyboardKey.Zero + i));
        for (var i = 0; i < 12; i++) map.Add((Key.F1 + i, KeyboardKey.F1 + i));
        return map.ToArray();
    }
}
