/*
 * Checks the loader order table in two ways. The first test compares LoaderClasses.Compiled with
 * what reflection finds in the assembly that holds Loader. The second runs LoaderOrderGenerator on
 * a small source text, compiles the result in memory and compares the table entries line by line.
 */
using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Vornel.Generator;

namespace Vornel.Tests.app.loading;

public class LoaderClassesTests
{
    [Fact]
    public void The_build_time_table_holds_every_framework_loader_with_the_order_its_attributes_declare()
    {
        // IsSubclassOf leaves out Loader itself but finds indirect subclasses as well.
        var loaders = typeof(Loader).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Loader))).ToList();
        // Mismatches are gathered first, so one failing run names every loader that is wrong.
        var wrong = new List<string>();
        foreach (var loader in loaders)
        {
            // A loader without the attribute counts as having an empty list, so it still needs an
            // entry in the table.
            var after = loader.GetCustomAttribute<LoadAfterAttribute>()?.After ?? [];
            var before = loader.GetCustomAttribute<LoadBeforeAttribute>()?.Before ?? [];
            if (!LoaderClasses.Compiled.TryGetValue(loader, out var compiled))
                wrong.Add(loader.Name + " is not in the table");
            else if (!compiled.After.SequenceEqual(after) || !compiled.Before.SequenceEqual(before))
                wrong.Add(loader.Name + " has another order in the table");
        }

        Assert.NotEmpty(loaders);
        Assert.Empty(wrong);
        // Every loader found has an entry by now, so equal counts mean that the table holds
        // nothing besides them.
        Assert.Equal(loaders.Count, LoaderClasses.Compiled.Count);
    }

    /// <summary>
    /// The classes sit in the global namespace, hence the "global::" names expected below. Derived
    /// reaches Loader only through Third2. ListsNoLoader, Generic and the private Hidden are
    /// loaders too, but must get no entry.
    /// </summary>
    private const string Fixture = """
        using System;
        public abstract class Loader { }
        internal static partial class LoaderClasses { }
        [AttributeUsage(AttributeTargets.Class)] public sealed class LoadAfterAttribute(params Type[] after) : Attribute { }
        [AttributeUsage(AttributeTargets.Class)] public sealed class LoadBeforeAttribute(params Type[] before) : Attribute { }

        public sealed class First : Loader { }
        [LoadAfter(typeof(First))] [LoadBefore(typeof(Third))] public sealed class Second : Loader { }
        [LoadAfter(typeof(First), typeof(Second))] internal sealed class Third : Loader { }
        public class Derived : Third2 { }
        public class Third2 : Loader { }
        [LoadAfter(typeof(string))] public sealed class ListsNoLoader : Loader { }
        public sealed class Generic<T> : Loader { }
        public sealed class Outer { private sealed class Hidden : Loader { } }
        public sealed class NotALoader : IDisposable { public void Dispose() { } }
        """;

    [Fact]
    public void Generated_table_names_each_loader_it_can_with_its_lists_and_leaves_the_rest_to_reflection()
    {
        var parse = new CSharpParseOptions(LanguageVersion.Latest);
        // The fixture is compiled against the assemblies of the running runtime, whose paths come
        // as one string joined by the platform's path separator.
        var compilation = CSharpCompilation.Create("LoaderFixture", [CSharpSyntaxTree.ParseText(Fixture, parse)],
            ((string)System.AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
                .Select(path => MetadataReference.CreateFromFile(path)),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));
        // The generated tree must be parsed with the fixture's language version, as Roslyn refuses
        // a compilation of mixed versions.
        var driver = CSharpGeneratorDriver.Create([new LoaderOrderGenerator().AsSourceGenerator()], parseOptions: parse)
            .RunGeneratorsAndUpdateCompilation(compilation, out var output, out _);

        // The table must compile together with the fixture; an entry naming the private Hidden
        // class would fail here.
        Assert.Empty(output.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error));
        // Only the entry lines count, so the text around them may change freely.
        var entries = driver.GetRunResult().GeneratedTrees.Single().GetText().ToString().Split('\n')
            .Select(line => line.Trim()).Where(line => line.StartsWith("[typeof(", StringComparison.Ordinal));
        // Entries are expected in name order, not in the order of declaration: Derived comes first
        // although First is declared before it.
        Assert.Equal(
        [
            "[typeof(global::Derived)] = ([], []),",
            "[typeof(global::First)] = ([], []),",
            "[typeof(global::Second)] = ([typeof(global::First)], [typeof(global::Third)]),",
            "[typeof(global::Third)] = ([typeof(global::First), typeof(global::Second)], []),",
            "[typeof(global::Third2)] = ([], []),",
        ], entries);
    }
}
