using Engine;

/// <summary>Spare sources; a new one is made when none is to hand, and none is ever thrown away.</summary>
public sealed class AudioSourcePool(Func<AudioSource> create)
{
    private readonly Stack<AudioSource> _spare = new();

    public int CountInactive => _spare.Count;

    public AudioSource Get() => _spare.TryPop(out var source) ? source : create();

    public void Release(AudioSource source) => _spare.Push(source);
}
