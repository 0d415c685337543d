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
/// features, and the entity indices. In an assembly whose components name the contexts of a referenced assembly,
/// it generates those components' indices, accessors as extension members, listeners and systems, and the class
/// that installs them in the referenced registries.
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
        public const string ReferencedContexts = nameof(ReferencedContexts);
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

        // Reread on every compilation, but equal unless a referenced registry or this assembly's name changed.
        var referenced = components.Combine(context.CompilationProvider)
            .Select(static (input, _) => DeclarationReader.ReadReferencedContexts(input.Left, input.Right))
            .WithTrackingName(Steps.ReferencedContexts);

        context.RegisterSourceOutput(components.Combine(indexClasses).Combine(contexts).Combine(referenced),
            static (output, input) => Generate(output, input.Left.Left.Left.AddRange(input.Left.Left.Right),
                input.Left.Right, input.Right));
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
        ImmutableArray<string> contexts, ReferencedContexts referenced)
    {
        var schema = Schema.Build(declarations, contexts, referenced);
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
        foreach (var ctx in schema.Extended)
            output.AddSource($"{ctx.Extender}{ctx.Name}Components.g.cs", ExtensionEmitter.Emit(ctx));
        if (schema.Extended.Count > 0)
        {
            output.AddSource($"{referenced.Extender}Components.g.cs",
                RegistryEmitter.EmitInstall(referenced.Assembly, referenced.Extender, schema.Extended));
            return;
        }
        output.AddSource("Contexts.g.cs", ContextsEmitter.Emit(schema));
        output.AddSource("SharedEntityInterfaces.g.cs", SharedInterfaceEmitter.Emit(schema));
        output.AddSource("EntityIndices.g.cs", IndexEmitter.Emit(schema));
    }

    private static DiagnosticDescriptor Describe(DiagnosticModel problem) =>
        new DiagnosticDescriptor(problem.Id, DiagnosticTitles.ById[problem.Id], "{0}", "Ecs",
            DiagnosticSeverity.Error, isEnabledByDefault: true);
}
