/*
 * Runs RemoteConfigUpdateGenerator over small C# sources held in strings and checks both the text
 * it writes and how the written code behaves. Run compiles one source in memory and hands back the
 * resulting compilation with the generator's run result, which the text, namespace and diagnostic
 * tests inspect. FixtureType goes a step further: it emits the compiled fixture and loads it once,
 * and the behaviour tests create an instance by reflection, call Update with a RemoteOverride and
 * read the property back. The caching test drives the generator itself, because it needs the
 * second run to start from the first run's driver.
 */
using System.Reflection;
using System.Runtime.Loader;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Vornel.Generator;

namespace Vornel.Tests.app.config;

public class RemoteConfigUpdateGeneratorTests
{
    /// <summary>
    /// The bounds and initial values here are what the expected lines and the rows of Readings are
    /// worked out from, so they change together. NotRemote carries no attribute and must stay out
    /// of the update. _enabled is a field, and its key drops the underscore and gains a capital:
    /// Fixture_Enabled. Guarded hands its value to TakeGuarded, which ignores anything not above
    /// zero.
    /// </summary>
    private const string Fixture = """
        [RemoteConfigPrefix("Fixture")]
        public sealed partial class FixtureConfig
        {
            [RemoteConfigValue(Min = 0, Max = 10)] public int Count { get; set; } = 1;
            public int NotRemote { get; set; } = 2;
            [RemoteConfigValue] private bool _enabled;
            [RemoteConfigValue(Text = RemoteText.HttpsUrl)] public string Address { get; private set; } = "https://packaged";
            [RemoteConfigValue(Min = 0, Max = 1)] public float Chance { get; set; } = 0.5f;
            [RemoteConfigValue(Min = -1, Max = 5000000000)] public long Big { get; set; }
            [RemoteConfigValue(Min = -5, Max = 5, Through = nameof(TakeGuarded))] public int Guarded { get; set; } = 7;
            [RemoteConfigValue] public FixtureRecord Record { get; set; } = new();
            [RemoteConfigValue(Text = RemoteText.Counts)] public string Costs { get; set; } = "1,2";

            public bool Enabled => _enabled;

            private void TakeGuarded(int value)
            {
                if (value > 0)
                    Guarded = value;
            }
        }

        public sealed class FixtureRecord
        {
            public int A { get; set; }
        }
        """;

    /// <summary>
    /// Shared by the parsed sources and the driver, so generated trees get the same language
    /// version as the compilation they join. Roslyn refuses a compilation whose trees differ in
    /// language version.
    /// </summary>
    private static readonly CSharpParseOptions Parse = new(LanguageVersion.Latest);

    /// <summary>
    /// References the assemblies the test process itself runs on, plus the one declaring
    /// RemoteOverride, so the generated Update binds to the type the tests later pass in. Building
    /// a library means the sources need no entry point.
    /// </summary>
    private static CSharpCompilation Compilation(params string[] sources) =>
        CSharpCompilation.Create("RemoteFixture", sources.Select(s => CSharpSyntaxTree.ParseText(s, Parse)),
            ((string)System.AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
                .Select(path => MetadataReference.CreateFromFile(path))
                .Append(MetadataReference.CreateFromFile(typeof(RemoteOverride).Assembly.Location)),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));

    /// <summary>
    /// Step tracking has to be on, or the caching test would find no tracked steps to inspect. None
    /// is the set of disabled output kinds, so nothing the generator writes is held back.
    /// </summary>
    private static GeneratorDriver Driver() =>
        CSharpGeneratorDriver.Create([new RemoteConfigUpdateGenerator().AsSourceGenerator()], parseOptions: Parse,
            driverOptions: new GeneratorDriverOptions(IncrementalGeneratorOutputKind.None, trackIncrementalGeneratorSteps: true));

    /// <summary>
    /// Drivers are immutable, so the result is read from the driver the run returns, not from the
    /// one it was called on. Output holds the source together with the generated trees, so its
    /// diagnostics cover the generated code too.
    /// </summary>
    private static (Compilation Output, GeneratorDriverRunResult Result) Run(string source)
    {
        var driver = Driver().RunGeneratorsAndUpdateCompilation(Compilation(source), out var output, out _);
        return (output, driver.GetRunResult());
    }

    [Fact]
    public void Each_marked_member_is_read_in_declaration_order_by_its_type()
    {
        var (output, result) = Run(Fixture);

        Assert.Empty(result.Diagnostics);
        // Comparing text cannot show that the calls bind to real RemoteOverride methods with
        // matching argument types; compiling without errors does.
        Assert.Empty(output.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error));
        // Only lines starting with "remote." are kept, trimmed, so the layout around them can
        // change without failing this test, while their order and exact wording cannot.
        var body = result.GeneratedTrees.Single().GetText().ToString().Split('\n')
            .Select(line => line.Trim()).Where(line => line.StartsWith("remote.", StringComparison.Ordinal));
        // The literals follow the member's type: a maximum of 1 is written 1f for the float, and
        // 5000000000 becomes 5000000000L for the long. Guarded passes its method in place of an
        // assigning lambda.
        Assert.Equal(
        [
            "remote.Int(\"Fixture_Count\", 0, 10, v => Count = v);",
            "remote.Bool(\"Fixture_Enabled\", v => _enabled = v);",
            "remote.String(\"Fixture_Address\", global::RemoteText.HttpsUrl, v => Address = v);",
            "remote.Float(\"Fixture_Chance\", 0f, 1f, v => Chance = v);",
            "remote.Long(\"Fixture_Big\", -1L, 5000000000L, v => Big = v);",
            "remote.Int(\"Fixture_Guarded\", -5, 5, TakeGuarded);",
            "remote.Json<global::FixtureRecord>(\"Fixture_Record\", v => Record = v);",
            "remote.String(\"Fixture_Costs\", global::RemoteText.Counts, v => Costs = v);",
        ], body);
    }

    /// <summary>
    /// Built once on first use and shared by the tests that run the generated code. Only the type
    /// is shared: each test creates its own instance, so no value carries over. If building fails,
    /// Lazy keeps the exception and every user of it fails alike.
    /// </summary>
    private static readonly Lazy<Type> FixtureType = new(() =>
    {
        var (output, _) = Run(Fixture);
        using var image = new MemoryStream();
        Assert.True(output.Emit(image).Success);
        // Emit leaves the stream at its end, so without the rewind the load would find no bytes.
        image.Position = 0;
        // The new context falls back to the default one for references, so the RemoteOverride in
        // Update's signature is the same type the tests construct. The fixture has no namespace,
        // hence the bare type name.
        return new AssemblyLoadContext("RemoteFixture").LoadFromStream(image).GetType("FixtureConfig")!;
    });

    // Each row: the remote text of one key, the value the member then holds (null when the packaged one stays), and
    // whether the key's error line is logged: a value the member's own method turns away is that method's business.
    public static TheoryData<string, string, string, object?, bool> Readings => new()
    {
        { "Fixture_Count", "4", "Count", 4, false },
        { "Fixture_Count", "10", "Count", 10, false },
        { "Fixture_Count", "11", "Count", null, true },
        { "Fixture_Count", "-1", "Count", null, true },
        { "Fixture_Count", "4294967301", "Count", null, true },
        { "Fixture_Count", "2.5", "Count", null, true },
        { "Fixture_NotRemote", "9", "NotRemote", null, false },
        { "Fixture_Enabled", "true", "Enabled", true, false },
        { "Fixture_Address", "https://new.example/{0}", "Address", "https://new.example/{0}", false },
        { "Fixture_Address", "", "Address", "", false },
        { "Fixture_Address", "http://plain", "Address", null, true },
        { "Fixture_Address", "https://user:pw@host.example/{0}", "Address", null, true },
        { "Fixture_Address", "https://user@host.example", "Address", null, true },
        { "Fixture_Chance", "0.25", "Chance", 0.25f, false },
        { "Fixture_Chance", "NaN", "Chance", null, true },
        { "Fixture_Chance", "-0.1", "Chance", null, true },
        { "Fixture_Chance", "1e39", "Chance", null, true },
        { "Fixture_Big", "5000000000", "Big", 5000000000L, false },
        { "Fixture_Big", "9223372036854775807", "Big", null, true },
        { "Fixture_Big", "9223372036854775808", "Big", null, true },
        { "Fixture_Guarded", "3", "Guarded", 3, false },
        { "Fixture_Guarded", "-3", "Guarded", null, false },
        { "Fixture_Guarded", "6", "Guarded", null, true },
        { "Fixture_Costs", "0, 5,10", "Costs", "0, 5,10", false },
        { "Fixture_Costs", "", "Costs", "", false },
        { "Fixture_Costs", "5,-1", "Costs", null, true },
        { "Fixture_Costs", "1000000", "Costs", "1000000", false },
        { "Fixture_Costs", "2147483000,2147483600", "Costs", null, true },
        { "Fixture_Costs", "5,,6", "Costs", null, true },
    };

    /// <summary>
    /// Several rows sit just past a limit. 4294967301 is 2^32 + 5 and would wrap to 5, inside 0 to
    /// 10, if it were cut to 32 bits. 9223372036854775807 still fits a long but exceeds the maximum
    /// of 5000000000, while one more no longer fits a long. 1e39 is beyond the largest float.
    /// </summary>
    [Theory]
    [MemberData(nameof(Readings))]
    public void The_generated_update_takes_a_value_that_reads_within_its_rule_and_keeps_the_rest_with_the_error_line(
        string key, string text, string property, object? taken, bool complains)
    {
        var type = FixtureType.Value;
        var config = Activator.CreateInstance(type)!;
        object? Read() => type.GetProperty(property)!.GetValue(config);
        // Must be read before Update, since it is the expected value when taken is null. Count
        // sent as "11", for example, has to stay at 1.
        var packaged = Read();
        var remote = new RemoteOverride(new Dictionary<string, RemoteConfigValue> { [key] = new(text) });
        // Has to be open before Update runs, or the error lines would be missed.
        using var console = new ConsoleCapture();

        // Naming the parameter type picks the overload that takes the values directly.
        type.GetMethod("Update", [typeof(RemoteOverride)])!.Invoke(config, [remote]);

        Assert.Equal(taken ?? packaged, Read());
        // The log line names the setting with a small first letter, so Count is looked up as
        // "count" followed by the suffix.
        var setting = char.ToLowerInvariant(property[0]) + property[1..];
        // Looks for this one setting's line rather than counting lines, because just one key is
        // supplied. Guarded shows the split: -3 is within -5 to 5, so TakeGuarded drops it without
        // a line, while 6 fails the range and is reported.
        Assert.Equal(complains, console.Lines.Contains(("Error", setting + RemoteOverride.ComplaintSuffix)));
    }

    [Fact]
    public void A_record_carried_as_json_is_read_whole()
    {
        var type = FixtureType.Value;
        var config = Activator.CreateInstance(type)!;
        var remote = new RemoteOverride(new Dictionary<string, RemoteConfigValue> { ["Fixture_Record"] = new("""{"A":3}""") });

        type.GetMethod("Update", [typeof(RemoteOverride)])!.Invoke(config, [remote]);

        // FixtureRecord exists only in the emitted assembly, so its property too can be reached
        // only by reflection. An untouched record would give 0.
        var record = type.GetProperty("Record")!.GetValue(config)!;
        Assert.Equal(3, record.GetType().GetProperty("A")!.GetValue(record));
    }

    [Fact]
    public void A_record_in_a_namespace_gets_its_part_there()
    {
        var (output, result) = Run("""
            namespace Game.Settings;

            [RemoteConfigPrefix("Level")]
            public sealed partial record LevelSettings
            {
                [RemoteConfigValue(Min = 0, Max = 99)] public int RateStart { get; set; }
            }
            """);

        // This also guards the declaration kind: all parts of a partial type must agree, so a
        // "partial class" written for this record would not compile.
        Assert.Empty(output.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error));
        var source = result.GeneratedTrees.Single().GetText().ToString();
        Assert.Contains("namespace Game.Settings;", source);
        Assert.Contains("partial record LevelSettings : global::IRemoteConfig", source);
        Assert.Contains("remote.Int(\"Level_RateStart\", 0, 99, v => RateStart = v);", source);
    }

    /// <summary>
    /// VOR002 covers types that cannot be read, VOR003 a rule that does not suit the type, VOR004 a
    /// number without a usable range and VOR005 a string without a text rule. A range is unusable
    /// when an end is missing, when the ends are reversed, or when an end does not fit the type:
    /// 0.5 and 3000000000 for an int, 1e300 for a float.
    /// </summary>
    [Theory]
    [InlineData("[RemoteConfigValue] public System.Numerics.Vector2 Offset { get; set; }", "VOR002", "Offset")]
    [InlineData("[RemoteConfigValue] public System.DayOfWeek Day { get; set; }", "VOR002", "Day")]
    [InlineData("[RemoteConfigValue] public int[] Levels { get; set; } = [];", "VOR002", "Levels")]
    [InlineData("[RemoteConfigValue] public System.Collections.Generic.IReadOnlyList<int> Costs { get; set; } = [];", "VOR002", "Costs")]
    [InlineData("[RemoteConfigValue] public double Ratio { get; set; }", "VOR002", "Ratio")]
    [InlineData("[RemoteConfigValue(Text = RemoteText.HttpsUrl, Min = 0, Max = 9)] public int Port { get; set; }", "VOR003", "Port")]
    [InlineData("[RemoteConfigValue(Min = 0, Max = 1)] public bool On { get; set; }", "VOR003", "On")]
    [InlineData("[RemoteConfigValue(Min = 0, Max = 1)] public string Name { get; set; } = \"\";", "VOR003", "Name")]
    [InlineData("[RemoteConfigValue] public int Count { get; set; }", "VOR004", "Count")]
    [InlineData("[RemoteConfigValue(Min = 0)] public int Count { get; set; }", "VOR004", "Count")]
    [InlineData("[RemoteConfigValue(Max = 3)] public float Chance { get; set; }", "VOR004", "Chance")]
    [InlineData("[RemoteConfigValue(Min = 5, Max = 1)] public int Count { get; set; }", "VOR004", "Count")]
    [InlineData("[RemoteConfigValue(Min = 0, Max = 0.5)] public int Count { get; set; }", "VOR004", "Count")]
    [InlineData("[RemoteConfigValue(Min = 0, Max = 3000000000)] public int Count { get; set; }", "VOR004", "Count")]
    [InlineData("[RemoteConfigValue(Min = 0, Max = 1e300)] public float Chance { get; set; }", "VOR004", "Chance")]
    [InlineData("[RemoteConfigValue] public string Name { get; set; } = \"\";", "VOR005", "Name")]
    public void A_member_a_remote_value_cannot_be_read_as_is_an_error_at_the_member_and_nothing_is_written(
        string member, string id, string name)
    {
        // Fine is valid on its own, so an empty result shows that one bad member stops the output
        // for the whole class.
        var source = $$"""
            [RemoteConfigPrefix("Broken")]
            public sealed partial class BrokenConfig
            {
                [RemoteConfigValue(Min = 0, Max = 1)] public int Fine { get; set; }
                {{member}}
            }
            """;

        var result = Run(source).Result;

        var diagnostic = Assert.Single(result.Diagnostics);
        Assert.Equal(id, diagnostic.Id);
        Assert.StartsWith($"'{name}' is", diagnostic.GetMessage());
        // The source is parsed unchanged, so the span's offsets index straight into this string.
        // The error must cover exactly the member's name, not its attribute or whole declaration.
        Assert.Equal(name, source.Substring(diagnostic.Location.SourceSpan.Start, diagnostic.Location.SourceSpan.Length));
        Assert.Empty(result.GeneratedTrees);
    }

    [Fact]
    public void A_code_edit_elsewhere_leaves_the_update_cached()
    {
        var compilation = Compilation(Fixture, "public static class Helper { public static int One() => 1; }");
        // The returned driver carries the cached steps; a rerun from a fresh driver would report
        // everything as new.
        var driver = Driver().RunGenerators(compilation);

        // Adding a tree keeps the existing trees as they are, so the fixture's syntax is the same
        // while the compilation around it is new.
        var rerun = driver.RunGenerators(compilation.AddSyntaxTrees(
            CSharpSyntaxTree.ParseText("public static class Other { }", Parse))).GetRunResult().Results.Single();

        // The class is read again against the new compilation, but reads the same, so nothing is written again.
        Assert.All(rerun.TrackedSteps[RemoteConfigUpdateGenerator.Step].SelectMany(run => run.Outputs),
            output => Assert.True(output.Reason is IncrementalStepRunReason.Cached or IncrementalStepRunReason.Unchanged));
        // Stricter than the step above: Unchanged would mean the output was produced again and
        // came out equal, whereas Cached means it was not run.
        Assert.All(rerun.TrackedOutputSteps.SelectMany(pair => pair.Value).SelectMany(run => run.Outputs),
            output => Assert.Equal(IncrementalStepRunReason.Cached, output.Reason));
    }
}
