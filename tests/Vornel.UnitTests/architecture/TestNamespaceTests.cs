using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Vornel.Tests.architecture;

/// <summary>
/// Test files name their namespace after the project's root namespace and the folders they sit in, letter case
/// included; the build's own namespace rule ignores case. The framework's test projects share the root
/// namespace "Vornel.Tests": they split one body of tests by kind.
/// </summary>
public class TestNamespaceTests
{
    // Files that declare types outside their folder's namespace on purpose.
    private static readonly string[] Exceptions =
    [
        "tests/Ecs.Tests/Generated/ContextDeclarations.cs",
        "tests/Ecs.Tests/Generated/Declarations.cs",
        "tests/Vornel.UnitTests/app/profiling/PerformanceServiceTests.cs",
    ];

    [Theory]
    [InlineData("Vornel.UnitTests", "Vornel.Tests")]
    [InlineData("Vornel.AppTests", "Vornel.Tests")]
    [InlineData("Vornel.WindowTests", "Vornel.Tests")]
    [InlineData("Vornel.TestSupport", "Vornel.Tests")]
    [InlineData("Engine.Tests", "Engine.Tests")]
    [InlineData("Ecs.Tests", "Ecs.Tests")]
    public void Every_test_file_declares_its_types_in_its_folders_namespace(string project, string rootNamespace)
    {
        var projectFolder = Path.Combine(SourceTypes.Root, "tests", project);
        var separator = Path.DirectorySeparatorChar;
        var wrong = Directory.EnumerateFiles(projectFolder, "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Contains($"{separator}obj{separator}") && !path.Contains($"{separator}bin{separator}"))
            .Select(path => (Path: Path.GetRelativePath(SourceTypes.Root, path).Replace(separator, '/'), Full: path))
            .Where(file => !Exceptions.Contains(file.Path))
            .Select(file => (file.Path, Expected: ExpectedNamespace(rootNamespace, projectFolder, file.Full),
                Declared: DeclaredNamespaces(file.Full)))
            .Where(file => file.Declared.Any(declared => declared != file.Expected))
            .Select(file => $"{file.Path}: {string.Join(", ", file.Declared)} (expected {file.Expected})")
            .ToList();

        Assert.Empty(wrong);
    }

    private static string ExpectedNamespace(string rootNamespace, string projectFolder, string path)
    {
        var folder = Path.GetRelativePath(projectFolder, Path.GetDirectoryName(path)!);
        return folder == "." ? rootNamespace : rootNamespace + "." + folder.Replace(Path.DirectorySeparatorChar, '.');
    }

    // The namespace of every top-level type of the file; the empty string stands for the global namespace.
    private static IEnumerable<string> DeclaredNamespaces(string path) =>
        CSharpSyntaxTree.ParseText(File.ReadAllText(path)).GetRoot()
            .DescendantNodes().OfType<BaseTypeDeclarationSyntax>()
            .Where(type => type.Parent is not TypeDeclarationSyntax)
            .Select(type => type.Parent is BaseNamespaceDeclarationSyntax ns ? ns.Name.ToString() : "")
            .Distinct();
}
