namespace Engine;

/// <summary>A window or a stand-in for one: what the host asks of it, in this order.</summary>
public interface IPlatformBackend
{
    /// <summary>Once, when the host is made: open the window and set <see cref="EngineHost.Screen"/>'s size.</summary>
    void Open(EngineHost host);

    /// <summary>
    /// Once at the start of every frame: read window events and devices into <see cref="EngineHost.Input"/>, update
    /// the screen size, report pause, quit and low-memory events. Returns the real seconds since the last frame.
    /// </summary>
    float Poll(PlatformEvents events);

    /// <summary>Once at the end of every frame: draw the scene as it now stands.</summary>
    void Render();

    /// <summary>Once, when the host ends.</summary>
    void Close();
}
