using System;
using System.Collections.Immutable;
using System.Linq;
using Ecs.Generator.Emit;
using Ecs.Generator.Model;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Ecs.Generator;

/// <summary>
/// Generates, from the component classes marked with context attributes, the <c>Contexts</c> root, each
/// context's registry, entity type, context type, matcher class, listener types, event and cleanup systems and
/// features, and the entity indices.
/// </summary>
[Generator(LanguageNames.CSharp)]
public sealed class ComponentGenerator : IIncrementalGenerator
{
    /// <summary>The names of the pipeline's steps, for tests that watch what an edit reruns.</summary>
    public static class Steps
    {
        public const string Components = nameof(Components);
        public const string IndexClasses = nameof(IndexClasses);
        public const string Contexts = nameof(Contexts);
    }

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        // Components carry the game's own context attributes, whose names the library cannot know, so they are
        // found by syntax; the index classes carry the library's attribute and are found by it.
        var components = BySyntax(context, Steps.Components,
            static node => node is ClassDeclarationSyntax { AttributeLists.Count: > 0 },
            DeclarationReader.ReadDeclaration);
        var indexClasses = context.SyntaxProvider.ForAttributeWithMetadataName(
                DeclarationReader.IndexClassAttribute,
                static (node, _) => node is ClassDeclarationSyntax,
                static (syntax, _) => DeclarationReader.ReadIndexClass((INamedTypeSymbol)syntax.TargetSymbol))
            .WithTrackingName(Steps.IndexClasses)
            .Collect();
        var contexts = BySyntax(context, Steps.Contexts,
            static node => node is ClassDeclarationSyntax { BaseList: { } bases }
                && bases.Types.Any(static t => DeclarationReader.MayNameContextAttribute(t.Type)),
            DeclarationReader.ReadContext);

        context.RegisterSourceOutput(components.Combine(indexClasses).Combine(contexts),
            static (output, input) => Generate(output, input.Left.Left.AddRange(input.Left.Right), input.Right));
    }

    /// <summary>What <paramref name="read"/> makes of each class declaration that passes <paramref name="isCandidate"/>.</summary>
    private static IncrementalValueProvider<ImmutableArray<T>> BySyntax<T>(IncrementalGeneratorInitializationContext context,
        string step, Func<SyntaxNode, bool> isCandidate, Func<INamedTypeSymbol, T?> read) where T : class =>
        context.SyntaxProvider.CreateSyntaxProvider(
                (node, _) => isCandidate(node),
                (syntax, _) => syntax.SemanticModel.GetDeclaredSymbol(syntax.Node) is INamedTypeSymbol type
                    ? read(type)
                    : null)
            .Where(static item => item is not null)
            .Select(static (item, _) => item!)
            .WithTrackingName(step)
            .Collect();

    private static void Generate(SourceProductionContext output, ImmutableArray<Declaration> declarations,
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

    private static DiagnosticDescriptor Describe(DiagnosticModel problem) =>
        new DiagnosticDescriptor(problem.Id, "Invalid component declaration", "{0}", "Ecs",
            DiagnosticSeverity.Error, isEnabledByDefault: true);
}
