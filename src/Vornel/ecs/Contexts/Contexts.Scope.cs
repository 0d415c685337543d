using Engine;

// Made before the first shared instance is read: the engine's scope decides whose it is, so every app running in
// one process keeps its own.
public partial class Contexts
{
    static Contexts() => Ecs.SharedScope.Follow(static () => AmbientScope.Current is var scope && scope != AmbientScope.Process ? scope : null);
}
