using System;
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
            var declarations = Collect(context,
                static node => node is ClassDeclarationSyntax { AttributeLists.Count: > 0 },
                DeclarationReader.ReadDeclaration);
            var contexts = Collect(context,
                static node => node is ClassDeclarationSyntax { BaseList: not null },
                DeclarationReader.ReadContext);

            context.RegisterSourceOutput(declarations.Combine(contexts),
                static (output, input) => Generate(output, input.Left, input.Right));
        }

        /// <summary>What <paramref name="read"/> makes of each class declaration that passes <paramref name="isCandidate"/>.</summary>
        static IncrementalValueProvider<ImmutableArray<T>> Collect<T>(IncrementalGeneratorInitializationContext context,
            Func<SyntaxNode, bool> isCandidate, Func<INamedTypeSymbol, T?> read) where T : class =>
            context.SyntaxProvider.CreateSyntaxProvider(
                    (node, _) => isCandidate(node),
                    (syntax, _) => syntax.SemanticModel.GetDeclaredSymbol(syntax.Node) is INamedTypeSymbol type
                        ? read(type)
                        : null)
                .Where(static item => item is not null)
                .Select(static (item, _) => item!)
                .Collect();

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
            output.AddSource("Contexts.g.cs", ContextsEmitter.Emit(schema));
            output.AddSource("SharedEntityInterfaces.g.cs", SharedInterfaceEmitter.Emit(schema));
            output.AddSource("EntityIndices.g.cs", IndexEmitter.Emit(schema));
        }

        static DiagnosticDescriptor Describe(DiagnosticModel problem) =>
            new DiagnosticDescriptor(problem.Id, "Invalid component declaration", "{0}", "Ecs",
                DiagnosticSeverity.Error, isEnabledByDefault: true);
    }
}
