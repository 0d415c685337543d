using System.Collections.Immutable;
using System.Text.RegularExpressions;
using Basic.Reference.Assemblies;
using Ecs.Generator;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Ecs.Tests.Generator;

/// <summary>
/// Runs the generator on a few declarations together with the contexts the tests declare, and answers questions
/// about what came out.
/// </summary>
public sealed partial class GeneratorRun
{
    /// <summary>The folder of the solution these tests belong to.</summary>
    public static readonly string RepositoryRoot = FindRoot();

    private static readonly Lazy<SyntaxTree[]> ContextTrees = new(() =>
    {
        var path = Path.Combine(RepositoryRoot, "tests", "Ecs.Tests", "Generated", "ContextDeclarations.cs");
        return
        [
            CSharpSyntaxTree.ParseText(File.ReadAllText(path), Options, path),
            CSharpSyntaxTree.ParseText(
                "global using System; global using System.Collections.Generic; global using System.Linq;", Options),
        ];
    });

    private static string FindRoot()
    {
        var root = new DirectoryInfo(System.AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Vornel.slnx")))
            root = root.Parent;
        return root!.FullName;
    }

    public static readonly CSharpParseOptions Options = new(LanguageVersion.Latest);

    // The toolchain's compiler takes extension members as C# 14; the analysis package the tests compile with, only
    // as a preview.
    private static readonly CSharpParseOptions ExtensionOptions = new(LanguageVersion.Preview);

    private readonly GeneratorDriverRunResult _result;

    public GeneratorRun(string declarations) : this(Options, Compilation(declarations))
    {
    }

    private GeneratorRun(CSharpParseOptions options, CSharpCompilation input)
    {
        var driver = CSharpGeneratorDriver.Create([new ComponentGenerator().AsSourceGenerator()], parseOptions: options)
            .RunGeneratorsAndUpdateCompilation(
            input, out var output, out _);
        _result = driver.GetRunResult();
        Output = output;
    }

    /// <summary>The declarations with the declared contexts and the library, before the generator ran.</summary>
    public static CSharpCompilation Compilation(string declarations) =>
        CSharpCompilation.Create("Declarations",
            [.. ContextTrees.Value, CSharpSyntaxTree.ParseText(declarations, Options, "Declarations.cs")],
            References, CompilationOptions);

    /// <summary>A run on <paramref name="declarations"/> alone, which declare their own contexts.</summary>
    public static GeneratorRun Alone(string declarations) => new(Options, CSharpCompilation.Create("Declarations",
        [ContextTrees.Value[1], CSharpSyntaxTree.ParseText(declarations, Options, "Declarations.cs")],
        References, CompilationOptions));

    private static readonly MetadataReference[] References =
        [.. Net100.References.All, MetadataReference.CreateFromFile(typeof(IComponent).Assembly.Location)];

    private static readonly CSharpCompilationOptions CompilationOptions =
        new(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable);

    /// <summary>
    /// A run on an assembly named <paramref name="assemblyName"/> that references this run's output and declares
    /// no contexts of its own, only components of this run's contexts.
    /// </summary>
    public GeneratorRun Extend(string assemblyName, string declarations) =>
        new(ExtensionOptions, CSharpCompilation.Create(assemblyName,
            [CSharpSyntaxTree.ParseText(ContextTrees.Value[1].GetText(), ExtensionOptions),
                CSharpSyntaxTree.ParseText(declarations, ExtensionOptions, "Declarations.cs")],
            [.. References, MetadataReference.CreateFromImage(Image())],
            CompilationOptions));

    /// <summary>The compiled output, declarations and generated code together.</summary>
    public byte[] Image()
    {
        using var image = new MemoryStream();
        var emitted = Output.Emit(image);
        Assert.True(emitted.Success, string.Join("\n", emitted.Diagnostics));
        return image.ToArray();
    }

    public Compilation Output { get; }

    public ImmutableArray<Diagnostic> GeneratorDiagnostics => _result.Diagnostics;

    /// <summary>Errors and warnings of compiling the declarations with what was generated.</summary>
    public IEnumerable<Diagnostic> CompileProblems =>
        Output.GetDiagnostics().Where(d => d.Severity >= DiagnosticSeverity.Warning);

    /// <summary>Every generated source, by the name the generator gave it.</summary>
    public IEnumerable<(string HintName, string Text)> Sources() =>
        _result.Results.SelectMany(r => r.GeneratedSources).Select(s => (s.HintName, s.SourceText.ToString()));

    public string Source(string hintName) =>
        _result.GeneratedTrees.Single(t => Path.GetFileName(t.FilePath) == hintName).GetText().ToString();

    /// <summary>The names a registry lists, in index order; the install file of an extending assembly holds them too.</summary>
    public string[] ComponentNames(string context, string? hintName = null) =>
        QuotedNames().Matches(Between(Tables(context, hintName), "new string[]", "}"))
            .Select(m => m.Groups[1].Value).ToArray();

    /// <summary>The event or cleanup systems a registry lists, in the order it gives them.</summary>
    public string[] RegisteredSystems(string context, SystemPass pass, string? hintName = null) =>
        RegisteredSystem().Matches(Tables(context, hintName).Split("OrderedSystem<global::Contexts>[]")[1 + (int)pass].Split('}')[0])
            .Select(m => m.Groups[1].Value).ToArray();

    /// <summary>A context's registry, or what an install file hands to it.</summary>
    private string Tables(string context, string? installHintName) => installHintName is null
        ? Source($"{context}ComponentsLookup.g.cs")
        : Source(installHintName)[Source(installHintName).IndexOf($"{context}ComponentsLookup.Registry.Extend", StringComparison.Ordinal)..];

    public enum SystemPass
    {
        Events,
        Cleanups,
    }

    /// <summary>"context name" for each index registration, in order.</summary>
    public string[] IndexRegistrations() =>
        Registrations().Matches(Source("EntityIndices.g.cs"))
            .Select(m => $"{m.Groups[1].Value} {m.Groups[2].Value}").ToArray();

    /// <summary>The members of a type as "name(parameter types and names)" or "type name" for properties.</summary>
    public string[] Members(string typeName)
    {
        var type = Output.GetTypeByMetadataName(typeName) ?? throw new ArgumentException($"No type {typeName}");
        return type.GetMembers().Select(Describe).ToArray();
    }

    /// <summary>The members of the extension blocks a static class holds, described as <see cref="Members"/> does.</summary>
    public string[] ExtensionMembers(string className)
    {
        var type = Output.GetTypeByMetadataName(className) ?? throw new ArgumentException($"No type {className}");
        return type.GetTypeMembers().Where(t => t.IsExtension).SelectMany(t => t.GetMembers())
            .Where(m => m is IPropertySymbol || m is IMethodSymbol { MethodKind: MethodKind.Ordinary })
            .Select(Describe).ToArray();
    }

    private static string Describe(ISymbol member) => member switch
    {
        IMethodSymbol method => $"{Name(method.ReturnType)} {method.Name}("
            + string.Join(", ", method.Parameters.Select(p => $"{Name(p.Type)} {p.Name}"
                + (p.HasExplicitDefaultValue ? $" = {p.ExplicitDefaultValue?.ToString()?.ToLowerInvariant()}" : "")))
            + ")",
        IPropertySymbol property => $"{Name(property.Type)} {property.Name}"
            + (property.SetMethod is null ? " { get; }" : " { get; set; }"),
        _ => member.Name,
    };

    private static string Name(ITypeSymbol type) => type.ToDisplayString(SymbolDisplayFormat.MinimallyQualifiedFormat);

    private static string Between(string text, string start, string end)
    {
        var from = text.IndexOf(start, StringComparison.Ordinal);
        Assert.True(from >= 0, $"'{start}' not found");
        var to = text.IndexOf(end, from + start.Length, StringComparison.Ordinal);
        return text[from..to];
    }

    [GeneratedRegex("\"([^\"]+)\"")]
    private static partial Regex QuotedNames();

    [GeneratedRegex(@"(\w+)\.AddEntityIndex\(new global::(?:Ecs\.\w+<[^>]*>\(global::Contexts\.)?(\w+)")]
    private static partial Regex Registrations();

    [GeneratedRegex(@"new\(-?\d+, ""\w+"", static contexts => new global::(\w+)\(contexts\)\)")]
    private static partial Regex RegisteredSystem();
}
