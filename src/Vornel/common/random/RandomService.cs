using System.Numerics;
using Engine;

/// <summary>
/// A seeded random stream. The shared streams keep app, game and presentation draws apart; features that must
/// repeat for the same input make their own instance from a fixed seed.
/// </summary>
public sealed class RandomService : IRandomService
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    private static readonly Ambient<IRandomService?> SharedGame = new(static () => null);
    private static readonly Ambient<IRandomService?> SharedApp = new(static () => null);
    private static readonly Ambient<IRandomService?> SharedView = new(static () => null);

    private readonly SeededGenerator _generator;

    public RandomService(int seed)
    {
        _generator = new SeededGenerator(seed);
    }

    /// <summary>Game logic: quest choice, chest rewards, sound pitch variation.</summary>
    public static IRandomService Game
    {
        get => SharedGame.Value ?? throw NotCreated(nameof(Game));
        set => SharedGame.Value = value;
    }

    /// <summary>The app layer: ad request identifiers and the seed of a new <see cref="Game"/> stream.</summary>
    public static IRandomService App
    {
        get => SharedApp.Value ?? throw NotCreated(nameof(App));
        set => SharedApp.Value = value;
    }

    /// <summary>Presentation only: popups, particles, chest display.</summary>
    public static IRandomService View
    {
        get => SharedView.Value ?? throw NotCreated(nameof(View));
        set => SharedView.Value = value;
    }

    /// <summary>Creates the three shared streams from one seed that differs on every run.</summary>
    public static (IRandomService App, IRandomService Game, IRandomService View) CreateRandomServices()
    {
#pragma warning disable RS0030 // the random services take their one seed per run from the system generator
        var seeds = new SeededGenerator(System.Random.Shared.Next());
#pragma warning restore RS0030
        // The first draw seeds the engine's own generator, ahead of the streams that follow.
        EngineHost.Current?.SeedRandom(seeds.NextInt());
        App = new RandomService(seeds.NextInt());
        View = new RandomService(seeds.NextInt());
        Game = new RandomService(seeds.NextInt());
        return (App, Game, View);
    }

    public bool Bool(float chance) => Float() < chance;

    public int Int() => _generator.NextInt();

    public int Int(int maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxValue);
        return _generator.NextInt(0, maxValue);
    }

    public int Int(int minValue, int maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(minValue, maxValue);
        return _generator.NextInt(minValue, maxValue);
    }

    public int Sign() => _generator.NextInt(0, 2) == 1 ? 1 : -1;

    public float Float() => (float)_generator.NextDouble();

    public float Float(float minValue, float maxValue) => (maxValue - minValue) * Float() + minValue;

    public T Element<T>(IList<T> elements) => elements[Int(0, elements.Count)];

    public Vector2 Vector2(Vector2 min, Vector2 max)
    {
        var x = Float(min.X, max.X);
        var y = Float(min.Y, max.Y);
        return new Vector2(x, y);
    }

    public Vector3 Vector3(Vector3 min, Vector3 max)
    {
        var x = Float(min.X, max.X);
        var y = Float(min.Y, max.Y);
        var z = Float(min.Z, max.Z);
        return new Vector3(x, y, z);
    }

    public T Enum<T>() where T : struct, System.Enum => Element(EnumValues<T>.All);

    public string String(int length)
    {
        if (length <= 0)
            return string.Empty;
        return string.Create(length, this, static (chars, random) =>
        {
            for (var i = 0; i < chars.Length; i++)
                chars[i] = Alphabet[random.Int(0, Alphabet.Length)];
        });
    }

    private static InvalidOperationException NotCreated(string stream) =>
        new($"RandomService.{stream} is read before start-up created it.");

    private static class EnumValues<T> where T : struct, System.Enum
    {
        public static readonly T[] All = System.Enum.GetValues<T>();
    }
}
