/*
 * Turns the command line into one immutable record that the program reads to choose its backend,
 * data folder and run length. Parse walks the arguments once, copying the record for each option,
 * and then checks the rules that span several options. Options that take a value fetch it through
 * ValueAfter, and the Parse helpers check and convert it. Bad input ends in an ArgumentException,
 * whose message the program prints before exiting with the bad command line code.
 */
using Engine;

namespace Vornel.Desktop;

/// <summary>The command line of the desktop program.</summary>
public sealed record DesktopOptions
{
    /// <summary>Print <see cref="HelpText"/> and do nothing else.</summary>
    public bool Help { get; init; }
    /// <summary>Run without a window, frames paced to real time at the target frame rate.</summary>
    public bool Headless { get; init; }
    /// <summary>Frames to run before exiting; null runs until the window closes.</summary>
    public int? Frames { get; init; }
    /// <summary>
    /// Null takes no screenshot. After Parse, a path here means Frames is set too, which the
    /// program relies on when it reads Frames.Value for the window backend.
    /// </summary>
    public string? ScreenshotPath { get; init; }
    /// <summary>
    /// Kept as typed, outer spaces included; null when the option is not given.
    /// </summary>
    public string? DataDirectory { get; init; }
    /// <summary>Pixels cut from the window's edges to simulate a phone's notch and bars; none by default.</summary>
    public ScreenInsets SafeAreaInsets { get; init; } = ScreenInsets.None;
    /// <summary>A deep link the app receives once the game is ready, as if it had been opened by it.</summary>
    public Uri? Link { get; init; }
    /// <summary>Every log line on the console too, not only in the log file.</summary>
    public bool Verbose { get; init; }

    /// <summary>
    /// Also ends the messages for an unknown option and a missing value. A new option has to be
    /// added here, in HelpText and in the switch of Parse.
    /// </summary>
    public const string Usage =
        "usage: zelvra [--headless] [--frames N] [--screenshot FILE.png] [--data-dir DIR] [--safe-area-insets L,T,R,B] [--link URL] [--verbose] [--help]";

    /// <summary>
    /// Of the two empty lines that open the literal, the first ends the usage line and the second
    /// shows as a blank one.
    /// </summary>
    public const string HelpText = Usage + """


        options:
          --headless                  run without a window, frames paced to real time
          --frames N                  stop after N frames
          --screenshot FILE.png       save the last frame as PNG (with --frames, else the first frame)
          --data-dir DIR              keep saves in DIR (else $ZELVRA_DATA_DIR, $XDG_DATA_HOME/zelvra, ~/.local/share/zelvra)
          --safe-area-insets L,T,R,B  simulate a phone's cut-outs: pixels taken from the left, top, right and bottom edges
          --link URL                  open the app by a deep link, such as https://zelvra.example/open?level=12
          --verbose                   print every log line, not only warnings and errors (all go to logs/ in the data folder)
          --help                      print this and exit

        exit codes: 0 done, 1 the game failed (the reason is logged), 2 bad command line or data folder,
        3 the game is already running with that data folder
        """;

    /// <exception cref="ArgumentException">with a message fit for the console</exception>
    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        var options = new DesktopOptions();
        for (var i = 0; i < args.Count; i++)
        {
            // A repeated option overwrites the earlier one. Help does not stop the loop, so a bad
            // argument after it is still refused.
            options = args[i] switch
            {
                "--help" or "-h" => options with { Help = true },
                "--headless" => options with { Headless = true },
                "--verbose" => options with { Verbose = true },
                "--frames" => options with { Frames = ParseFrames(ValueAfter(args, ref i)) },
                "--screenshot" => options with { ScreenshotPath = ValueAfter(args, ref i) },
                "--data-dir" => options with { DataDirectory = ParseFolder(ValueAfter(args, ref i)) },
                "--safe-area-insets" => options with { SafeAreaInsets = ParseInsets(ValueAfter(args, ref i)) },
                "--link" => options with { Link = ParseLink(ValueAfter(args, ref i)) },
                _ => throw new ArgumentException($"unknown option '{args[i]}'\n{Usage}"),
            };
        }
        // Checked after the loop so that the order of the two options does not matter.
        if (options.ScreenshotPath is not null && options.Headless)
            throw new ArgumentException("--screenshot needs a window; drop --headless");
        if (options.ScreenshotPath is not null && options.Frames is null)
            options = options with { Frames = 1 };
        return options;
    }

    private static string ValueAfter(IReadOnlyList<string> args, ref int i)
    {
        // A following option is not taken as the value: "--frames --headless" fails here. A single
        // dash passes, so "--frames -5" is refused by ParseFrames instead.
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            throw new ArgumentException($"{args[i]} needs a value\n{Usage}");
        // Moves the caller's index onto the value, so the loop's own step then goes past it.
        return args[++i];
    }

    private static ScreenInsets ParseInsets(string text)
    {
        var parts = text.Split(',');
        var pixels = new float[parts.Length];
        // The count is tested first, so "1,2,3" fails before any part is parsed. An empty part, a
        // negative number or NaN fails its own test.
        if (parts.Length != 4 || !parts.Select((part, i) => float.TryParse(part,
                System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture,
                out pixels[i]) && pixels[i] >= 0).All(ok => ok))
            throw new ArgumentException($"--safe-area-insets needs four pixel counts L,T,R,B, got '{text}'");
        return new ScreenInsets(pixels[0], pixels[1], pixels[2], pixels[3]);
    }

    private static Uri ParseLink(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var link) ? link : throw new ArgumentException($"--link needs an absolute address, got '{text}'");

    /// <summary>
    /// An empty argument gets past ValueAfter, so blank text is stopped here.
    /// </summary>
    private static string ParseFolder(string text) =>
        text.Trim().Length > 0 ? text : throw new ArgumentException("--data-dir needs a folder, got an empty value");

    private static int ParseFrames(string text)
    {
        // BigInteger lets a number beyond int get its own message: 3000000000 is "too large",
        // while 0, -5 and 1.5 are "not a positive whole number".
        if (!System.Numerics.BigInteger.TryParse(text, System.Globalization.NumberStyles.AllowLeadingSign,
                System.Globalization.CultureInfo.InvariantCulture, out var frames) || frames <= 0)
            throw new ArgumentException($"--frames needs a positive whole number, got '{text}'");
        return frames <= int.MaxValue
            ? (int)frames
            : throw new ArgumentException($"--frames {text} is too large; at most {int.MaxValue}");
    }
}
