using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vornel.Tests.architecture;

/// <summary>
/// What a running app changes lives in its host's scope (behind a scoped value): a static field that can be written
/// is shared by every app and every test in the process, so none is added without a reason here.
/// </summary>
public class SharedStateTests
{
    private const BindingFlags Declared = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<string, string> ProcessWide = new()
    {
        ["Ecs.SharedScope._running"] = "set by the engine once, so that the ECS library follows the engine's scopes",
        ["Engine.Network._stale"] = "the device's network, read from the system, is the same for every app",
        ["Engine.Network._reachability"] = "the device's network, read from the system, is the same for every app",
        ["Engine.Network._watching"] = "the first read of the device's network, started once for every app",
        ["AssetsCatalogCollection._gameCatalogs"] = "the game module's registration, made once per process before any app starts",
        ["DebugOptions._switchableGames"] = "the game modules' registrations, made once per process before any app starts",
        ["CodeWarmer._warming"] = "compiled code belongs to the process: warmed once, it serves every later boot",
        ["SystemsWarmer._warming"] = "loaded types belong to the process: warmed once, they serve every later boot",
    };

    private static readonly Assembly[] Layers =
        [typeof(Engine.EngineHost).Assembly, typeof(Engine.Raylib.RaylibBackend).Assembly, typeof(Ecs.Entity).Assembly, typeof(AppScene).Assembly,
            typeof(Zelvra.ZelvraModule).Assembly];

    [Fact]
    public void No_static_field_that_can_be_written_is_shared_between_apps_without_a_reason()
    {
        var writable = Layers.SelectMany(layer => layer.GetTypes())
            .Where(type => !IsCompilerCache(type))
            .SelectMany(type => type.GetFields(Declared)
                .Where(field => !field.IsInitOnly && !field.IsLiteral && !IsGeneratedMatcherCache(type, field))
                .Select(field => $"{type.FullName}.{field.Name}"));

        Assert.Empty(writable.Where(name => !ProcessWide.ContainsKey(name)).Order());
    }

    // The compiler's caches of delegates and lambdas, made once and never changed.
    private static bool IsCompilerCache(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.StartsWith('<');

    // Each matcher the generator writes, in a context's matcher class or in the matcher extensions of the assembly
    // that extends the context, is made on first use and never changed.
    private static bool IsGeneratedMatcherCache(Type type, FieldInfo field) =>
        (type.Name.EndsWith("Matcher", StringComparison.Ordinal) || type.Name.EndsWith("MatcherExtensions", StringComparison.Ordinal))
        && field.Name.StartsWith("s_", StringComparison.Ordinal);
}
