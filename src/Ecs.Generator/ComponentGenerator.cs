using System.Collections.Immutable;
using System.Linq;
using Ecs.Generator.Emit;
using Ecs.Generator.Model;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Ecs.Generator
{
    /// <summary>
    /// Generates, from the component classes marked with context attributes, each context's registry, entity type,
    /// context type, matcher class, listener types, event and cleanup systems and features, and the entity indices.
    /// </summary>
    [Generator(LanguageNames.CSharp)]
    public sealed class ComponentGenerator : IIncrementalGenerator
    {
        public void Initialize(IncrementalGeneratorInitializationContext context)
        {
            var declarations = context.SyntaxProvider.CreateSyntaxProvider(
                    static (node, _) => node is ClassDeclarationSyntax { AttributeLists.Count: > 0 },
                    static (syntax, _) => syntax.SemanticModel.GetDeclaredSymbol(syntax.Node) is INamedTypeSymbol type
                        ? DeclarationReader.ReadDeclaration(type)
                        : null)
                .Where(static d => d is not null)
                .Select(static (d, _) => d!)
                .Collect();

            var contexts = context.SyntaxProvider.CreateSyntaxProvider(
                    static (node, _) => node is ClassDeclarationSyntax { BaseList: not null },
                    static (syntax, _) => syntax.SemanticModel.GetDeclaredSymbol(syntax.Node) is INamedTypeSymbol type
                        ? DeclarationReader.ReadContext(type)
                        : null)
                .Where(static name => name is not null)
                .Select(static (name, _) => name!)
                .Collect();

            context.RegisterSourceOutput(declarations.Combine(contexts),
                static (output, input) => Generate(output, input.Left, input.Right));
        }

        static void Generate(SourceProductionContext output, ImmutableArray<Declaration> declarations,
            ImmutableArray<string> contexts)
        {
            var schema = Schema.Build(declarations, contexts);
            foreach (var problem in schema.Problems)
                output.ReportDiagnostic(Diagnostic.Create(Describe(problem), problem.Location?.ToLocation(), problem.Message));
            if (schema.Problems.Count > 0)
                return;

            foreach (var ctx in schema.Contexts)
            {
                output.AddSource($"{ctx.Name}ComponentsLookup.g.cs", RegistryEmitter.Emit(ctx));
                output.AddSource($"{ctx.Name}Matcher.g.cs", MatcherEmitter.Emit(ctx));
                output.AddSource($"{ctx.Name}Entity.g.cs", EntityEmitter.Emit(ctx));
                output.AddSource($"{ctx.Name}Context.g.cs", ContextEmitter.Emit(ctx));
                output.AddSource($"{ctx.Name}EventSystems.g.cs", EventEmitter.Emit(ctx));
                output.AddSource($"{ctx.Name}CleanupSystems.g.cs", CleanupEmitter.Emit(ctx));
            }
            output.AddSource("SharedEntityInterfaces.g.cs", SharedInterfaceEmitter.Emit(schema));
            output.AddSource("EntityIndices.g.cs", IndexEmitter.Emit(schema));
        }

        static DiagnosticDescriptor Describe(DiagnosticModel problem) =>
            new DiagnosticDescriptor(problem.Id, "Invalid component declaration", "{0}", "Ecs",
                DiagnosticSeverity.Error, isEnabledByDefault: true);
    }
}
