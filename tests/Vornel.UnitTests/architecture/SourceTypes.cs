/*
 * Finds the repository root and parses every C# source under src/ into a list of top-level types
 * for the architecture tests. Root is found once, when the class is initialised; the scan waits
 * for the first read of Everything, and its result is then shared.
 */
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Vornel.Tests.architecture;

/// <summary>The types declared in the repository's src/ folder, each with the file that declares it.</summary>
internal static class SourceTypes
{
    public sealed record Declared(string Namespace, string Name, string RelativePath)
    {
        /// <summary>
        /// A type in the global namespace gets its bare name, without a leading dot.
        /// </summary>
        public string FullName => Namespace.Length == 0 ? Name : Namespace + "." + Name;
    }

    /// <summary>
    /// Must stay lazy: static initialisers run from top to bottom, so a scan started here would
    /// read Root before it is set.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<Declared>> All = new(Scan);

    public static string Root { get; } = FindRoot();

    public static IReadOnlyList<Declared> Everything => All.Value;

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(System.AppContext.BaseDirectory);
        // Climbs from the test's output folder until a folder holds the solution file; past the
        // drive's root the parent is null and the search ends in the exception.
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Vornel.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new InvalidOperationException("The repository root was not found.");
    }

    /// <summary>
    /// Classes, structs, interfaces, records and enums are listed, delegates are not. A type nested
    /// in another is dropped, and a partial type appears once for each of its declarations.
    /// </summary>
    private static IReadOnlyList<Declared> Scan()
    {
        var src = Path.Combine(Root, "src");
        var separator = Path.DirectorySeparatorChar;
        return Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Contains($"{separator}obj{separator}") && !path.Contains($"{separator}bin{separator}"))
            .SelectMany(path =>
            {
                var relative = Path.GetRelativePath(Root, path).Replace(separator, '/');
                return CSharpSyntaxTree.ParseText(File.ReadAllText(path)).GetRoot()
                    .DescendantNodes().OfType<BaseTypeDeclarationSyntax>()
                    .Where(type => type.Parent is not TypeDeclarationSyntax)
                    .Select(type => new Declared(NamespaceOf(type), type.Identifier.ValueText, relative));
            })
            .ToList();
    }

    /// <summary>
    /// Ancestors come innermost first, so they are reversed: B inside A gives "A.B", and no
    /// namespace gives an empty string.
    /// </summary>
    private static string NamespaceOf(Microsoft.CodeAnalysis.SyntaxNode type) =>
        string.Join(".", type.Ancestors().OfType<BaseNamespaceDeclarationSyntax>().Reverse().Select(n => n.Name.ToString()));
}
