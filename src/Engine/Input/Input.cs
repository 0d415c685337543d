namespace Engine;

/// <summary>
/// The primary pointer (mouse or first touch) and the keys, for the current frame. Positions are screen pixels
/// with the origin at the top-left and y down. The backend feeds it during its poll; a press and a release inside
/// one frame show as both down and up.
/// </summary>
public sealed class Input
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] _held = new bool[KeyCount];
    private readonly bool[] _down = new bool[KeyCount];
    private readonly bool[] _up = new bool[KeyCount];
    private readonly System.Text.StringBuilder _typed = new();

    internal Input()
    {
    }

    public Vector2 PointerPosition { get; private set; }

    /// <summary>The pointer went down this frame.</summary>
    public bool PointerDown { get; private set; }

    public bool PointerHeld { get; private set; }

    /// <summary>The pointer went up this frame.</summary>
    public bool PointerUp { get; private set; }

    /// <summary>The characters typed this frame, in order.</summary>
    public string TypedText => _typed.ToString();

    public bool GetKeyDown(Key key) => _down[(int)key];

    public bool GetKey(Key key) => _held[(int)key];

    public bool GetKeyUp(Key key) => _up[(int)key];

    /// <summary>For backends: the pointer is at <paramref name="position"/>, pressed or not.</summary>
    public void SetPointer(Vector2 position, bool pressed)
    {
        PointerPosition = position;
        if (pressed == PointerHeld) return;
        if (pressed) PointerDown = true;
        else PointerUp = true;
        PointerHeld = pressed;
    }

    /// <summary>For backends: the key is now pressed or released.</summary>
    public void SetKey(Key key, bool pressed)
    {
        var index = (int)key;
        if (pressed == _held[index]) return;
        if (pressed) _down[index] = true;
        else _up[index] = true;
        _held[index] = pressed;
    }

    /// <summary>For backends: a character was typed.</summary>
    public void AddTypedCharacter(char character)
    {
        if (!char.IsControl(character)) _typed.Append(character);
    }

    /// <summary>Forgets last frame's transitions; the host calls it before the poll.</summary>
    internal void BeginFrame()
    {
        PointerDown = false;
        PointerUp = false;
        Array.Clear(_down);
        Array.Clear(_up);
        _typed.Clear();
    }
}
