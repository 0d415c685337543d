using Engine;

namespace Vornel.Desktop;

/// <summary>The command line of the desktop program.</summary>
public sealed record DesktopOptions
{
    public bool Headless { get; init; }
    /// <summary>Frames to run before exiting; null runs until the window closes.</summary>
    public int? Frames { get; init; }
    public string? ScreenshotPath { get; init; }
    public string? DataDirectory { get; init; }
    /// <summary>Pixels cut from the window's edges to simulate a phone's notch and bars; none by default.</summary>
    public ScreenInsets SafeAreaInsets { get; init; } = ScreenInsets.None;

    public const string Usage =
        "usage: zelvra [--headless] [--frames N] [--screenshot FILE.png] [--data-dir DIR] [--safe-area-insets L,T,R,B]";

    /// <exception cref="ArgumentException">with a message fit for the console</exception>
    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        var options = new DesktopOptions();
        for (var i = 0; i < args.Count; i++)
        {
            options = args[i] switch
            {
                "--headless" => options with { Headless = true },
                "--frames" => options with { Frames = ParseFrames(ValueAfter(args, ref i)) },
                "--screenshot" => options with { ScreenshotPath = ValueAfter(args, ref i) },
                "--data-dir" => options with { DataDirectory = ValueAfter(args, ref i) },
                "--safe-area-insets" => options with { SafeAreaInsets = ParseInsets(ValueAfter(args, ref i)) },
                _ => throw new ArgumentException($"unknown option '{args[i]}'\n{Usage}"),
            };
        }
        if (options.ScreenshotPath is not null && options.Headless)
            throw new ArgumentException("--screenshot needs a window; drop --headless");
        if (options.ScreenshotPath is not null && options.Frames is null)
            options = options with { Frames = 1 };
        return options;
    }

    private static string ValueAfter(IReadOnlyList<string> args, ref int i)
    {
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            throw new ArgumentException($"{args[i]} needs a value\n{Usage}");
        return args[++i];
    }

    private static ScreenInsets ParseInsets(string text)
    {
        var parts = text.Split(',');
        var pixels = new float[parts.Length];
        if (parts.Length != 4 || !parts.Select((part, i) => float.TryParse(part,
                System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture,
                out pixels[i]) && pixels[i] >= 0).All(ok => ok))
            throw new ArgumentException($"--safe-area-insets needs four pixel counts L,T,R,B, got '{text}'");
        return new ScreenInsets(pixels[0], pixels[1], pixels[2], pixels[3]);
    }

    private static int ParseFrames(string text) =>
        int.TryParse(text, out var frames) && frames > 0
            ? frames
            : throw new ArgumentException($"--frames needs a positive whole number, got '{text}'");
}
