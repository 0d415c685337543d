/*
 * Reads Roslyn symbols into plain models, so the emitters work from names, type texts and numbers.
 * ReadContext, ReadDeclaration and ReadIndexClass each look at one class; ReadReferencedContexts
 * then takes the declarations gathered and searches the compilation for registries that referenced
 * assemblies already contain. Library types are recognised by their full display name. A component
 * that breaks a rule comes back as a Declaration holding a diagnostic, while null means the class
 * is not of the kind asked for.
 */
using System.Collections.Generic;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Ecs.Generator.Model;

/// <summary>Turns the symbols of marked classes into the models the emitters work from.</summary>
internal static class DeclarationReader
{
    /// <summary>
    /// These names are compared with ToDisplayString results, so they must be full names with
    /// namespace and without the global:: prefix.
    /// </summary>
    private const string ContextAttribute = "Ecs.ContextAttribute";
    private const string ComponentInterface = "Ecs.IComponent";
    private const string UniqueAttribute = "Ecs.UniqueAttribute";
    private const string FlagPrefixAttribute = "Ecs.FlagPrefixAttribute";
    private const string EventAttribute = "Ecs.EventAttribute";
    private const string CleanupAttribute = "Ecs.CleanupAttribute";
    private const string PlainIndexAttribute = "Ecs.EntityIndexAttribute";
    private const string PrimaryIndexAttribute = "Ecs.PrimaryEntityIndexAttribute";
    public const string IndexClassAttribute = "Ecs.CompoundEntityIndexAttribute";

    /// <summary>
    /// Keeps the question mark of nullable reference types, so a string? field yields a string?
    /// parameter in the generated methods.
    /// </summary>
    private static readonly SymbolDisplayFormat TypeFormat = SymbolDisplayFormat.FullyQualifiedFormat
        .AddMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier);

    /// <summary>
    /// Leaves that question mark out: string? is written as string. A nullable value type such as
    /// int? keeps its mark, since that is a type of its own.
    /// </summary>
    private static readonly SymbolDisplayFormat KeyTypeFormat = SymbolDisplayFormat.FullyQualifiedFormat;

    /// <summary>The context a class declares when it derives from the library's context attribute, else null.</summary>
    public static string? ReadContext(INamedTypeSymbol type)
    {
        // DerivesFrom starts at the base type, so the library's context attribute does not count
        // as a context itself; abstract attributes in between are passed over too.
        if (type.IsAbstract || !DerivesFrom(type, ContextAttribute))
            return null;
        return ContextNameOf(type);
    }

    /// <summary>
    /// Whether a base type as written may be the library's context attribute: context attributes derive from it
    /// directly, so only classes that name it among their bases are read.
    /// </summary>
    public static bool MayNameContextAttribute(TypeSyntax type) => type switch
    {
        IdentifierNameSyntax name => name.Identifier.ValueText is "ContextAttribute",
        QualifiedNameSyntax qualified => MayNameContextAttribute(qualified.Right),
        AliasQualifiedNameSyntax aliased => MayNameContextAttribute(aliased.Name),
        _ => false,
    };

    /// <summary>The component a class with context attributes declares, or the problem with it; index classes are read apart.</summary>
    public static Declaration? ReadDeclaration(INamedTypeSymbol type)
    {
        var attributes = type.GetAttributes();
        if (attributes.Any(a => Is(a, IndexClassAttribute)))
            return null;

        // A class may belong to several contexts, one per attribute; Distinct drops a context
        // named twice, which would otherwise be listed twice in the model.
        var contexts = attributes
            .Where(a => a.AttributeClass is { } c && DerivesFrom(c, ContextAttribute))
            .Select(a => ContextNameOf(a.AttributeClass!))
            .Distinct()
            .ToList();
        if (contexts.Count == 0)
            return null;

        var location = LocationInfo.From(type.Locations.FirstOrDefault());
        // AllInterfaces includes inherited interfaces, so a class whose base class implements the
        // component interface passes.
        if (!type.AllInterfaces.Any(i => i.ToDisplayString() == ComponentInterface))
            return new Declaration(null, null, new DiagnosticModel(
                "ECS001", $"The component {type.ToDisplayString()} must implement {ComponentInterface}", location));

        // The global namespace becomes an empty string, which keeps a leading dot out of the full
        // name.
        var ns = type.ContainingNamespace is { IsGlobalNamespace: false } n ? n.ToDisplayString() : "";
        // PositionComponent in the namespace My.Game gets the base name Position and the prefix
        // MyGame. A class called just Component keeps its name, as cutting the suffix would leave
        // nothing.
        var component = new ComponentModel(
            FullTypeName: ns.Length == 0 ? type.Name : ns + "." + type.Name,
            TypeRef: type.ToDisplayString(KeyTypeFormat),
            NamespacePrefix: ns.Replace(".", ""),
            BaseName: type.Name.EndsWith("Component") && type.Name != "Component"
                ? type.Name.Substring(0, type.Name.Length - "Component".Length)
                : type.Name,
            Contexts: new EquatableArray<string>(contexts),
            IsUnique: attributes.Any(a => Is(a, UniqueAttribute)),
            FlagPrefix: attributes.Where(a => Is(a, FlagPrefixAttribute))
                .Select(a => a.ConstructorArguments.FirstOrDefault().Value as string)
                .FirstOrDefault(),
            Fields: new EquatableArray<FieldModel>(ReadFields(type)),
            Events: new EquatableArray<EventModel>(attributes.Where(a => Is(a, EventAttribute)).Select(ReadEvent)),
            Cleanup: attributes.Where(a => Is(a, CleanupAttribute)).Select(ReadCleanup).FirstOrDefault(),
            Location: location);
        return new Declaration(component, null, null);
    }

    /// <summary>
    /// GetMembers returns the members the class declares itself, so inherited fields are not read;
    /// properties and non-public, static or constant fields are left out as well. The type is kept
    /// in two forms, one for parameters and one for index keys.
    /// </summary>
    private static IEnumerable<FieldModel> ReadFields(INamedTypeSymbol type) =>
        type.GetMembers()
            .OfType<IFieldSymbol>()
            .Where(f => f.DeclaredAccessibility == Accessibility.Public && !f.IsStatic && !f.IsConst)
            .Select(f => new FieldModel(
                f.Name,
                f.Type.ToDisplayString(TypeFormat),
                f.Type.WithNullableAnnotation(NullableAnnotation.NotAnnotated).ToDisplayString(KeyTypeFormat),
                IndexKindOf(f)));

    /// <summary>
    /// When a field carries both index attributes, primary wins.
    /// </summary>
    private static IndexKind IndexKindOf(IFieldSymbol field)
    {
        var attributes = field.GetAttributes();
        if (attributes.Any(a => Is(a, PrimaryIndexAttribute)))
            return IndexKind.Primary;
        return attributes.Any(a => Is(a, PlainIndexAttribute)) ? IndexKind.Plain : IndexKind.None;
    }

    /// <summary>
    /// Arguments are read by position and cast by number to the generator's own enums, whose values
    /// must therefore equal those of the library's enums. A missing number counts as 0 and a
    /// missing fourth argument as false.
    /// </summary>
    private static EventModel ReadEvent(AttributeData attribute)
    {
        var args = attribute.ConstructorArguments;
        return new EventModel(
            (EventTargetKind)IntAt(args, 0, 0),
            (EventTypeKind)IntAt(args, 1, 0),
            IntAt(args, 2, 0),
            args.Length > 3 && args[3].Value is true);
    }

    private static CleanupModel ReadCleanup(AttributeData attribute)
    {
        var args = attribute.ConstructorArguments;
        return new CleanupModel((CleanupKind)IntAt(args, 0, 0), IntAt(args, 1, 0));
    }

    /// <summary>
    /// The contexts the components name whose registry a referenced assembly holds, found by the registry's name;
    /// a context declared here has its registry generated, so the compilation does not hold it yet.
    /// </summary>
    public static ReferencedContexts ReadReferencedContexts(IEnumerable<Declaration> declarations, Compilation compilation)
    {
        var contexts = new List<ReferencedContext>();
        // Declarations that hold an index class or a problem have no component and are skipped.
        // The ordinal sort makes the result independent of the order of declarations and of the
        // machine's culture.
        var names = declarations.Where(d => d.Component is not null).SelectMany(d => d.Component!.Contexts)
            .Distinct().OrderBy(n => n, System.StringComparer.Ordinal);
        foreach (var name in names)
        {
            // The name has no namespace because RegistryEmitter writes the lookup class into the
            // global one.
            var lookup = compilation.GetTypeByMetadataName(name + "ComponentsLookup");
            // Passed over are names with no such type, types with source in this compilation, and
            // types without the BaseComponents constant, which an extension can't count on from.
            if (lookup is null || lookup.DeclaringSyntaxReferences.Length > 0
                || lookup.GetMembers(BaseComponentsField).IsEmpty)
                continue;
            // Recovers the component order from the constants: Position = 0, Health = 1 and
            // BaseComponents = 2 give Position, Health. BaseComponents is excluded because it is a
            // count and not an index.
            var components = lookup.GetMembers().OfType<IFieldSymbol>()
                .Where(f => f.IsConst && f.Name != BaseComponentsField)
                .OrderBy(f => f.ConstantValue as int?)
                .Select(f => f.Name);
            contexts.Add(new ReferencedContext(name, new EquatableArray<string>(components)));
        }
        // Generated type names carry the assembly name's first part: "Zelvra" for "Zelvra.Game".
        var assembly = compilation.AssemblyName ?? "";
        // Characters other than letters and digits are dropped, as they can't stand in a type
        // name: My-Lib.Core gives MyLib. An assembly without a name gives an empty prefix.
        return new ReferencedContexts(assembly, new string(assembly.Split('.')[0].Where(char.IsLetterOrDigit).ToArray()),
            new EquatableArray<ReferencedContext>(contexts));
    }

    /// <summary>
    /// Must stay equal to the constant name RegistryEmitter writes, or contexts of referenced
    /// assemblies are no longer found.
    /// </summary>
    private const string BaseComponentsField = "BaseComponents";

    public static Declaration ReadIndexClass(INamedTypeSymbol type) =>
        new Declaration(null, ReadIndexClassModel(type), null);

    private static IndexClassModel ReadIndexClassModel(INamedTypeSymbol type)
    {
        string? context = null;
        // Climbs the whole base chain, so an index class may derive from the library's index types
        // through classes of its own. If neither type turns up, the context stays null.
        for (var baseType = type.BaseType; baseType is not null; baseType = baseType.BaseType)
        {
            var definition = baseType.OriginalDefinition.ToDisplayString();
            // The display text of the open generic type includes its type parameter names, so
            // renaming TEntity or TKey in the library would break this match.
            if (definition is "Ecs.EntityIndex<TEntity, TKey>" or "Ecs.PrimaryEntityIndex<TEntity, TKey>")
            {
                // The entity type is generated, so here it may be an unresolved name; the name is all we need.
                var entityType = baseType.TypeArguments[0].Name;
                // GameEntity gives the context Game; a type called just Entity names no context
                // and leaves it null.
                if (entityType.EndsWith("Entity") && entityType.Length > "Entity".Length)
                    context = entityType.Substring(0, entityType.Length - "Entity".Length);
                break;
            }
        }
        return new IndexClassModel(type.Name, type.ToDisplayString(KeyTypeFormat), context,
            LocationInfo.From(type.Locations.FirstOrDefault()));
    }

    /// <summary>
    /// An enum argument arrives as its underlying number, so this reads enums based on int as well
    /// as plain ints; a value of another type gives the fallback.
    /// </summary>
    private static int IntAt(IReadOnlyList<TypedConstant> args, int position, int fallback) =>
        position < args.Count && args[position].Value is int value ? value : fallback;

    /// <summary>
    /// GameAttribute gives Game, and a class without the suffix keeps its name. The result is also
    /// the prefix by which ReadReferencedContexts looks up the registry class.
    /// </summary>
    private static string ContextNameOf(INamedTypeSymbol attributeClass) =>
        attributeClass.Name.EndsWith("Attribute")
            ? attributeClass.Name.Substring(0, attributeClass.Name.Length - "Attribute".Length)
            : attributeClass.Name;

    /// <summary>
    /// An attribute whose class is unknown compares as null and so matches nothing.
    /// </summary>
    private static bool Is(AttributeData attribute, string fullName) =>
        attribute.AttributeClass?.ToDisplayString() == fullName;

    /// <summary>
    /// Checks the base classes and not the type itself, comparing the full display name at each
    /// step up to the root.
    /// </summary>
    private static bool DerivesFrom(INamedTypeSymbol type, string fullName)
    {
        for (var baseType = type.BaseType; baseType is not null; baseType = baseType.BaseType)
            if (baseType.ToDisplayString() == fullName)
                return true;
        return false;
    }
}
