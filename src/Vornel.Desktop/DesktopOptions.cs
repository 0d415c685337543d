namespace Vornel.Desktop;

/// <summary>The command line of the desktop program.</summary>
public sealed record DesktopOptions
{
    public bool Headless { get; init; }
    /// <summary>Frames to run before exiting; null runs until the window closes.</summary>
    public int? Frames { get; init; }
    public string? ScreenshotPath { get; init; }
    public string? DataDirectory { get; init; }

    public const string Usage =
        "usage: zelvra [--headless] [--frames N] [--screenshot FILE.png] [--data-dir DIR]";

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

    private static int ParseFrames(string text) =>
        int.TryParse(text, out var frames) && frames > 0
            ? frames
            : throw new ArgumentException($"--frames needs a positive whole number, got '{text}'");
}
