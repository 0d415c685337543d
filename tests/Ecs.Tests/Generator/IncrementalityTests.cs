/*
 * Checks the generator's caching by running one driver twice, on a compilation and then on an
 * edited copy, and reading the reason recorded for each step's output in the second run. Edits
 * that leave the declarations alone must give cached or unchanged steps and cached final outputs.
 * A changed field type must give at least one modified output, which shows that the caching does
 * not hide real changes. Both tests depend on step tracking being switched on in the driver
 * options.
 */
using Ecs.Generator;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Ecs.Tests.Generator;

/// <summary>Edits that change no declaration must leave every step of the generator cached, so typing stays fast.</summary>
public class IncrementalityTests
{
    private const string Declarations = """
        using Ecs;
        [Game] public sealed class ScoreComponent : IComponent { [EntityIndex] public int Value; }
        [Game, Unique] public sealed class PausedComponent : IComponent;
        [CompoundEntityIndex]
        public sealed class ScorePairIndex(GameContext game) : PrimaryEntityIndex<GameEntity, int>(
            nameof(ScorePairIndex), game.GetGroup(GameMatcher.Score), (entity, component) => 0);
        """;

    /// <summary>
    /// The method-body edit finds "* 2" in this string and replaces those three characters in the
    /// parsed tree, so the body becomes value + value. The offset holds because the helper tree is
    /// parsed from exactly this text.
    /// </summary>
    private const string Unrelated = """
        public static class Helper
        {
            public static int Twice(int value) => value * 2;
        }
        """;

    /// <summary>
    /// Each edit takes the first compilation and the helper tree and returns the edited
    /// compilation. The last one parses the declarations anew, so their syntax nodes are all new
    /// and only the results drawn from them can compare equal; its comment stands at the end, so no
    /// earlier position shifts.
    /// </summary>
    public static TheoryData<string, Func<CSharpCompilation, SyntaxTree, CSharpCompilation>> UnrelatedEdits => new()
    {
        { "a method body changes", (compilation, helper) => compilation.ReplaceSyntaxTree(helper,
            helper.WithChangedText(helper.GetText().Replace(Unrelated.IndexOf("* 2"), 3, "+ value"))) },
        { "a new file without declarations", (compilation, _) => compilation.AddSyntaxTrees(
            CSharpSyntaxTree.ParseText("public sealed class Other { public int Count; }", GeneratorRun.Options, "Other.cs")) },
        { "a comment is added at the end of the declarations", (compilation, _) =>
            compilation.ReplaceSyntaxTree(Tree(compilation, "Declarations.cs"), CSharpSyntaxTree.ParseText(
                Declarations + "\n// the pair index is the tests' own\n", GeneratorRun.Options, "Declarations.cs")) },
    };

    [Theory]
    [MemberData(nameof(UnrelatedEdits))]
    public void An_edit_that_changes_no_declaration_leaves_every_step_cached(string edit,
        Func<CSharpCompilation, SyntaxTree, CSharpCompilation> apply)
    {
        var helper = CSharpSyntaxTree.ParseText(Unrelated, GeneratorRun.Options, "Helper.cs");
        var compilation = GeneratorRun.Compilation(Declarations).AddSyntaxTrees(helper);
        // Without step tracking the run result records no steps, and the lookups by step name
        // below would fail.
        GeneratorDriver driver = CSharpGeneratorDriver.Create([new ComponentGenerator().AsSourceGenerator()],
            parseOptions: GeneratorRun.Options,
            driverOptions: new GeneratorDriverOptions(IncrementalGeneratorOutputKind.None, trackIncrementalGeneratorSteps: true));
        // Drivers are immutable: the returned one carries the cache, so dropping it would make the
        // second run a first run again.
        driver = driver.RunGenerators(compilation);
        // Guards against a generator that produced nothing, whose empty output would say little
        // about caching.
        Assert.NotEmpty(driver.GetRunResult().GeneratedTrees);

        var rerun = driver.RunGenerators(apply(compilation, helper)).GetRunResult().Results.Single();

        // Cached means the step's inputs did not change and it was not run; Unchanged means it ran
        // and gave an equal result. Either one stops the change from reaching later steps.
        foreach (var step in (string[])[ComponentGenerator.Steps.Components, ComponentGenerator.Steps.IndexClasses,
                     ComponentGenerator.Steps.Contexts])
            Assert.All(rerun.TrackedSteps[step].SelectMany(run => run.Outputs),
                output => Assert.True(output.Reason is IncrementalStepRunReason.Cached or IncrementalStepRunReason.Unchanged,
                    $"{edit}: step {step} output was {output.Reason}"));
        // Stricter than above: Unchanged is not enough here, since the final outputs must not be
        // produced again at all.
        Assert.All(rerun.TrackedOutputSteps.SelectMany(pair => pair.Value).SelectMany(run => run.Outputs),
            output => Assert.Equal(IncrementalStepRunReason.Cached, output.Reason));
    }

    [Fact]
    public void A_changed_declaration_reruns_the_output()
    {
        var compilation = GeneratorRun.Compilation(Declarations);
        GeneratorDriver driver = CSharpGeneratorDriver.Create([new ComponentGenerator().AsSourceGenerator()],
            parseOptions: GeneratorRun.Options,
            driverOptions: new GeneratorDriverOptions(IncrementalGeneratorOutputKind.None, trackIncrementalGeneratorSteps: true));
        driver = driver.RunGenerators(compilation);

        // Turns the indexed field of ScoreComponent from int to long; the searched text occurs
        // once in the declarations.
        var edited = compilation.ReplaceSyntaxTree(Tree(compilation, "Declarations.cs"), CSharpSyntaxTree.ParseText(
            Declarations.Replace("public int Value;", "public long Value;"), GeneratorRun.Options, "Declarations.cs"));
        var rerun = driver.RunGenerators(edited).GetRunResult().Results.Single();

        // One modified output is enough, since sources that do not depend on the field's type may
        // rightly stay cached.
        Assert.Contains(rerun.TrackedOutputSteps.SelectMany(pair => pair.Value).SelectMany(run => run.Outputs),
            output => output.Reason == IncrementalStepRunReason.Modified);
    }

    /// <summary>
    /// Single throws unless exactly one tree has the name; the tree of global usings is parsed
    /// without a path and so cannot match.
    /// </summary>
    private static SyntaxTree Tree(Compilation compilation, string fileName) =>
        compilation.SyntaxTrees.Single(tree => Path.GetFileName(tree.FilePath) == fileName);
}
