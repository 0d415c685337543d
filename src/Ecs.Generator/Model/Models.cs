using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;

namespace Ecs.Generator.Model;

internal enum IndexKind
{
    None,
    Plain,
    Primary,
}

internal enum EventTargetKind
{
    Any,
    Self,
}

internal enum EventTypeKind
{
    Added,
    Removed,
}

internal enum CleanupKind
{
    RemoveComponent,
    DestroyEntity,
}

/// <param name="TypeRef">The field's type as written in generated code.</param>
/// <param name="KeyTypeRef">The same without a nullable marker, for index keys.</param>
internal sealed record FieldModel(string Name, string TypeRef, string KeyTypeRef, IndexKind Index);

internal sealed record EventModel(EventTargetKind Target, EventTypeKind Type, int Order, bool IsolatesListeners);

internal sealed record CleanupModel(CleanupKind Mode, int Order);

/// <param name="FullTypeName">Namespace, a dot and the type name ("Zelvra.ActiveComponent").</param>
/// <param name="TypeRef">The type as written in generated code ("global::Zelvra.ActiveComponent").</param>
/// <param name="NamespacePrefix">The namespace without dots ("Zelvra"), put in front of the component's name.</param>
/// <param name="BaseName">The type name without a trailing "Component" ("Active").</param>
/// <param name="Contexts">The contexts, in the order of the attributes that name them.</param>
internal sealed record ComponentModel(
    string FullTypeName,
    string TypeRef,
    string NamespacePrefix,
    string BaseName,
    EquatableArray<string> Contexts,
    bool IsUnique,
    string? FlagPrefix,
    EquatableArray<FieldModel> Fields,
    EquatableArray<EventModel> Events,
    CleanupModel? Cleanup,
    LocationInfo? Location)
{
    public string Name => NamespacePrefix + BaseName;
    public bool IsFlag => Fields.Length == 0;
}

/// <summary>A hand-written entity index class registered under its class name.</summary>
internal sealed record IndexClassModel(string Name, string TypeRef, string? Context, LocationInfo? Location);

internal sealed record LocationInfo(string FilePath, TextSpan Span, LinePositionSpan LineSpan)
{
    public Location ToLocation() => Location.Create(FilePath, Span, LineSpan);

    public static LocationInfo? From(Location? location) =>
        location is null || location.SourceTree is null
            ? null
            : new LocationInfo(location.SourceTree.FilePath, location.SourceSpan, location.GetLineSpan().Span);
}

/// <summary>What one class declaration contributes: a component, an index class, or nothing.</summary>
internal sealed record Declaration(ComponentModel? Component, IndexClassModel? IndexClass, DiagnosticModel? Problem);

internal sealed record DiagnosticModel(string Id, string Message, LocationInfo? Location);

/// <summary>A context declared in a referenced assembly, with the names of the components declared there.</summary>
internal sealed record ReferencedContext(string Name, EquatableArray<string> Components);

/// <summary>
/// The contexts of referenced assemblies this assembly's components name, and the name part of this assembly that
/// its generated types carry.
/// </summary>
internal sealed record ReferencedContexts(string Assembly, string Extender, EquatableArray<ReferencedContext> Contexts);
