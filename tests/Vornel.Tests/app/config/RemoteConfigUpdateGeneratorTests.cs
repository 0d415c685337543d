/*
 * Runs RemoteConfigUpdateGenerator over small source texts and checks the code it writes, what
 * that code does when executed, the errors it reports and what it reuses on a second run.
 * Compilation and Driver build the two inputs of a run, and Run joins them for the tests that need
 * a single pass. The execution test goes furthest: it emits the fixture to memory, loads it and
 * calls the generated Update through reflection.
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
    /// One member per case: a plain property, an unmarked one that must be left alone, a private
    /// field, an https-only address, types with their own readers, a value passed through a
    /// guarding method, and a class read as JSON. The initial values matter, since a refused or
    /// absent remote value must leave them standing.
    /// </summary>
    private const string Fixture = """
        [RemoteConfigPrefix("Fixture")]
        public sealed partial class FixtureConfig
        {
            [RemoteConfigValue] public int Count { get; set; } = 1;
            public int NotRemote { get; set; } = 2;
            [RemoteConfigValue] private bool _enabled;
            [RemoteConfigValue(HttpsOnly = true)] public string Address { get; private set; } = "https://packaged";
            [RemoteConfigValue] public float Chance { get; set; }
            [RemoteConfigValue] public long Big { get; set; }
            [RemoteConfigValue(Through = nameof(TakeGuarded))] public int Guarded { get; set; } = 7;
            [RemoteConfigValue] public FixtureRecord Record { get; set; } = new();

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
    /// Shared by the parsed sources and the driver, because a compilation rejects syntax trees of
    /// differing language versions and the generated tree joins the others.
    /// </summary>
    private static readonly CSharpParseOptions Parse = new(LanguageVersion.Latest);

    /// <summary>
    /// References all assemblies the running test host was started with, plus the one holding
    /// RemoteOverride, so the fixture and the generated code can bind without a project file.
    /// </summary>
    private static CSharpCompilation Compilation(params string[] sources) =>
        CSharpCompilation.Create("RemoteFixture", sources.Select(s => CSharpSyntaxTree.ParseText(s, Parse)),
            ((string)System.AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
                .Select(path => MetadataReference.CreateFromFile(path))
                .Append(MetadataReference.CreateFromFile(typeof(RemoteOverride).Assembly.Location)),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));

    /// <summary>
    /// Step tracking is off by default; without it the run result has no tracked steps for the
    /// caching test to inspect.
    /// </summary>
    private static GeneratorDriver Driver() =>
        CSharpGeneratorDriver.Create([new RemoteConfigUpdateGenerator().AsSourceGenerator()], parseOptions: Parse,
            driverOptions: new GeneratorDriverOptions(IncrementalGeneratorOutputKind.None, trackIncrementalGeneratorSteps: true));

    /// <summary>
    /// Output is the compilation with the generated trees added, so its diagnostics cover the
    /// generated code as well; Result holds what the generator itself reported and wrote.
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
        Assert.Empty(output.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error));
        // Keeps only the reading calls of the single generated file, so the surrounding code can
        // change without failing the test. The expected list also fixes two rules: NotRemote has
        // no line, and the field _enabled gets the key Fixture_Enabled, without underscore and
        // with a capital.
        var body = result.GeneratedTrees.Single().GetText().ToString().Split('\n')
            .Select(line => line.Trim()).Where(line => line.StartsWith("remote.", StringComparison.Ordinal));
        Assert.Equal(
        [
            "remote.Int(\"Fixture_Count\", v => Count = v);",
            "remote.Bool(\"Fixture_Enabled\", v => _enabled = v);",
            "remote.HttpsUrl(\"Fixture_Address\", v => Address = v);",
            "remote.Float(\"Fixture_Chance\", v => Chance = v);",
            "remote.Long(\"Fixture_Big\", v => Big = v);",
            "remote.Int(\"Fixture_Guarded\", TakeGuarded);",
            "remote.Json<global::FixtureRecord>(\"Fixture_Record\", v => Record = v);",
        ], body);
    }

    [Fact]
    public void The_generated_update_takes_readable_values_and_keeps_the_rest_with_the_error_line()
    {
        var (output, _) = Run(Fixture);
        using var image = new MemoryStream();
        Assert.True(output.Emit(image).Success);
        // A collectible context keeps the fixture assembly apart from the test's own and lets it
        // be unloaded afterwards.
        var context = new AssemblyLoadContext("RemoteFixture", isCollectible: true);
        try
        {
            var type = context.LoadFromStream(new MemoryStream(image.ToArray())).GetType("FixtureConfig")!;
            var config = Activator.CreateInstance(type)!;
            // Fixture_Big is left out on purpose, to show what an absent key does.
            var remote = new RemoteOverride(new Dictionary<string, RemoteConfigValue>
            {
                ["Fixture_Count"] = new("4294967301"),
                ["Fixture_NotRemote"] = new("9"),
                ["Fixture_Enabled"] = new("true"),
                ["Fixture_Address"] = new("http://plain"),
                ["Fixture_Chance"] = new("0.5"),
                ["Fixture_Guarded"] = new("-3"),
                ["Fixture_Record"] = new("""{"A":3}"""),
            });
            using var console = new ConsoleCapture();

            // Update exists only in generated code, and its type is known only at run time, hence
            // the call by reflection.
            type.GetMethod("Update", [typeof(RemoteOverride)])!.Invoke(config, [remote]);

            object? Read(string property) => type.GetProperty(property)!.GetValue(config);
            // 4294967301 is 2^32 + 5, and an int keeps the low 32 bits, which gives 5.
            Assert.Equal(5, Read("Count"));
            Assert.Equal(2, Read("NotRemote"));
            Assert.Equal(true, Read("Enabled"));
            // The remote address is plain http, so the https reader refuses it and the packaged
            // value stays.
            Assert.Equal("https://packaged", Read("Address"));
            Assert.Equal(0.5f, Read("Chance"));
            Assert.Equal(0L, Read("Big"));
            // The remote -3 reaches TakeGuarded, which assigns only values above zero, so 7 stays.
            Assert.Equal(7, Read("Guarded"));
            var record = Read("Record")!;
            Assert.Equal(3, record.GetType().GetProperty("A")!.GetValue(record));
            // Only the refused address and the absent big value are logged as errors, in
            // declaration order. The rejected -3 adds no line, because it was readable and the
            // fixture's own method turned it down.
            Assert.Equal(
            [
                "address" + RemoteOverride.ComplaintSuffix,
                "big" + RemoteOverride.ComplaintSuffix,
            ], console.Lines.Where(l => l.Severity == "Error").Select(l => l.Line));
        }
        finally
        {
            // Unloading is only requested here; the runtime completes it once nothing refers to
            // the fixture's types or objects.
            context.Unload();
        }
    }

    [Fact]
    public void A_record_in_a_namespace_gets_its_part_there()
    {
        var (output, result) = Run("""
            namespace Game.Settings;

            [RemoteConfigPrefix("Level")]
            public sealed partial record LevelSettings
            {
                [RemoteConfigValue] public int RateStart { get; set; }
            }
            """);

        // A part written into another namespace, or as a class instead of a record, would not join
        // the declaration, and RateStart would not resolve.
        Assert.Empty(output.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error));
        var source = result.GeneratedTrees.Single().GetText().ToString();
        Assert.Contains("namespace Game.Settings;", source);
        Assert.Contains("partial record LevelSettings : global::IRemoteConfig", source);
        Assert.Contains("remote.Int(\"Level_RateStart\", v => RateStart = v);", source);
    }

    /// <summary>
    /// VOR002 marks a type that has no reader, such as an enum, an array or double; VOR003 marks
    /// HttpsOnly on a member that is not text, here an int.
    /// </summary>
    [Theory]
    [InlineData("[RemoteConfigValue] public System.Numerics.Vector2 Offset { get; set; }", "VOR002", "Offset")]
    [InlineData("[RemoteConfigValue] public System.DayOfWeek Day { get; set; }", "VOR002", "Day")]
    [InlineData("[RemoteConfigValue] public int[] Levels { get; set; } = [];", "VOR002", "Levels")]
    [InlineData("[RemoteConfigValue] public System.Collections.Generic.IReadOnlyList<int> Costs { get; set; } = [];", "VOR002", "Costs")]
    [InlineData("[RemoteConfigValue] public double Ratio { get; set; }", "VOR002", "Ratio")]
    [InlineData("[RemoteConfigValue(HttpsOnly = true)] public int Port { get; set; }", "VOR003", "Port")]
    public void A_member_a_remote_value_cannot_be_read_as_is_an_error_at_the_member_and_nothing_is_written(
        string member, string id, string name)
    {
        // With two dollar signs only double braces insert a value, so the single braces of the C#
        // text stay literal.
        var source = $$"""
            [RemoteConfigPrefix("Broken")]
            public sealed partial class BrokenConfig
            {
                [RemoteConfigValue] public int Fine { get; set; }
                {{member}}
            }
            """;

        var result = Run(source).Result;

        var diagnostic = Assert.Single(result.Diagnostics);
        Assert.Equal(id, diagnostic.Id);
        Assert.StartsWith($"'{name}' is", diagnostic.GetMessage());
        // The error location must span exactly the member's name, for example the four characters
        // of Port, not the whole declaration.
        Assert.Equal(name, source.Substring(diagnostic.Location.SourceSpan.Start, diagnostic.Location.SourceSpan.Length));
        // The valid member Fine gets no code either: one bad member stops the output for the
        // class.
        Assert.Empty(result.GeneratedTrees);
    }

    [Fact]
    public void A_code_edit_elsewhere_leaves_the_update_cached()
    {
        var compilation = Compilation(Fixture, "public static class Helper { public static int One() => 1; }");
        var driver = Driver().RunGenerators(compilation);

        // The rerun must start from the driver returned by the first run, since drivers are
        // immutable and only that one carries the earlier results to compare with.
        var rerun = driver.RunGenerators(compilation.AddSyntaxTrees(
            CSharpSyntaxTree.ParseText("public static class Other { }", Parse))).GetRunResult().Results.Single();

        // The class is read again against the new compilation, but reads the same, so nothing is written again.
        Assert.All(rerun.TrackedSteps[RemoteConfigUpdateGenerator.Step].SelectMany(run => run.Outputs),
            output => Assert.True(output.Reason is IncrementalStepRunReason.Cached or IncrementalStepRunReason.Unchanged));
        Assert.All(rerun.TrackedOutputSteps.SelectMany(pair => pair.Value).SelectMany(run => run.Outputs),
            output => Assert.Equal(IncrementalStepRunReason.Cached, output.Reason));
    }
}
