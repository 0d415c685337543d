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
    private static readonly Lazy<SyntaxTree[]> ContextTrees = new(() =>
    {
        var root = new DirectoryInfo(System.AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Vornel.slnx")))
            root = root.Parent;
        var path = Path.Combine(root!.FullName, "tests", "Ecs.Tests", "Generated", "ContextDeclarations.cs");
        return
        [
            CSharpSyntaxTree.ParseText(File.ReadAllText(path), Options, path),
            CSharpSyntaxTree.ParseText(
                "global using System; global using System.Collections.Generic; global using System.Linq;", Options),
        ];
    });

    public static readonly CSharpParseOptions Options = new(LanguageVersion.Latest);

    private readonly GeneratorDriverRunResult _result;

    public GeneratorRun(string declarations)
    {
        var input = Compilation(declarations);
        var driver = CSharpGeneratorDriver.Create([new ComponentGenerator().AsSourceGenerator()], parseOptions: Options)
            .RunGeneratorsAndUpdateCompilation(
            input, out var output, out _);
        _result = driver.GetRunResult();
        Output = output;
    }

    /// <summary>The declarations with the declared contexts and the library, before the generator ran.</summary>
    public static CSharpCompilation Compilation(string declarations) =>
        CSharpCompilation.Create("Declarations",
            [.. ContextTrees.Value, CSharpSyntaxTree.ParseText(declarations, Options, "Declarations.cs")],
            [.. Net100.References.All, MetadataReference.CreateFromFile(typeof(IComponent).Assembly.Location)],
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));

    public Compilation Output { get; }

    public ImmutableArray<Diagnostic> GeneratorDiagnostics => _result.Diagnostics;

    /// <summary>Errors and warnings of compiling the declarations with what was generated.</summary>
    public IEnumerable<Diagnostic> CompileProblems =>
        Output.GetDiagnostics().Where(d => d.Severity >= DiagnosticSeverity.Warning);

    public string Source(string hintName) =>
        _result.GeneratedTrees.Single(t => Path.GetFileName(t.FilePath) == hintName).GetText().ToString();

    public string[] ComponentNames(string context) =>
        QuotedNames().Matches(Between(Source($"{context}ComponentsLookup.g.cs"), "componentNames =", ";"))
            .Select(m => m.Groups[1].Value).ToArray();

    /// <summary>The systems a generated feature's constructor adds, in order.</summary>
    public string[] FeatureMembers(string feature, string hintName) =>
        AddedSystems().Matches(Between(Source(hintName), $"public {feature}(", "}"))
            .Select(m => m.Groups[1].Value).ToArray();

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

    [GeneratedRegex(@"Add\(new global::(\w+)\(contexts\)\);")]
    private static partial Regex AddedSystems();
}
