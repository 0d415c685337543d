using System.Collections;

namespace Engine;

/// <summary>
/// Yielded by a routine to wait while <see cref="KeepWaiting"/> holds; the routine runner asks once per frame, the
/// first time as soon as it is yielded. A throwing <see cref="KeepWaiting"/> fails the waiting routine.
/// </summary>
public abstract class WaitInstruction : IEnumerator
{
    public abstract bool KeepWaiting { get; }

    object? IEnumerator.Current => null;

    bool IEnumerator.MoveNext() => KeepWaiting;

    void IEnumerator.Reset()
    {
    }
}
