using System.Collections.Immutable;
using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Text;

namespace Vornel.Generator;

/// <summary>
/// Writes <c>Update()</c> for each configuration class marked with <c>RemoteConfigPrefix</c>: one guarded read per
/// member marked with <c>RemoteConfigValue</c>, in declaration order, through <c>RemoteOverride</c>, which keeps the
/// current value and logs the error line when a key is missing, unreadable or outside the member's declared range
/// or text rule. A number without its range, or a text without its rule, is an error at the member.
/// </summary>
[Generator(LanguageNames.CSharp)]
public sealed class RemoteConfigUpdateGenerator : IIncrementalGenerator
{
    public const string Step = "RemoteConfigUpdates";
    private const string PrefixAttribute = "RemoteConfigPrefixAttribute";
    private const string ValueAttribute = "RemoteConfigValueAttribute";

    private static readonly DiagnosticDescriptor UnreadableType = new DiagnosticDescriptor("VOR002",
        "Remote value of an unreadable type",
        "'{0}' is of type '{1}', which a remote value cannot be read as: mark only int, long, float, bool, string or a record class",
        "RemoteConfig", DiagnosticSeverity.Error, isEnabledByDefault: true);

    private static readonly DiagnosticDescriptor RuleForAnotherType = new DiagnosticDescriptor("VOR003",
        "Remote value with a rule its type cannot have",
        "'{0}' is of type '{1}', which takes no such rule: a range (Min, Max) is for int, long or float, a Text rule for string",
        "RemoteConfig", DiagnosticSeverity.Error, isEnabledByDefault: true);

    private static readonly DiagnosticDescriptor NoRange = new DiagnosticDescriptor("VOR004",
        "Remote number without its range",
        "'{0}' is of type '{1}' and declares no range: give Min and Max, Min not above Max, both whole and within the type for an integer",
        "RemoteConfig", DiagnosticSeverity.Error, isEnabledByDefault: true);

    private static readonly DiagnosticDescriptor NoTextRule = new DiagnosticDescriptor("VOR005",
        "Remote text without its rule", "'{0}' is of type '{1}' and declares no Text rule",
        "RemoteConfig", DiagnosticSeverity.Error, isEnabledByDefault: true);

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var classes = context.SyntaxProvider.ForAttributeWithMetadataName(PrefixAttribute,
                static (node, _) => node is ClassDeclarationSyntax or RecordDeclarationSyntax,
                static (syntax, _) => Read((INamedTypeSymbol)syntax.TargetSymbol, syntax.Attributes[0]))
            .WithTrackingName(Step);

        context.RegisterSourceOutput(classes, static (output, config) =>
        {
            foreach (var problem in config.Problems)
                output.ReportDiagnostic(problem.ToDiagnostic());
            if (config.Problems.Length == 0)
                output.AddSource(config.HintName, SourceText.From(config.Source, Encoding.UTF8));
        });
    }

    private static RemoteConfigClass Read(INamedTypeSymbol type, AttributeData prefixAttribute)
    {
        var prefix = prefixAttribute.ConstructorArguments.FirstOrDefault().Value as string ?? "";
        var problems = ImmutableArray.CreateBuilder<Problem>();
        var reads = new StringBuilder();
        foreach (var member in type.GetMembers())
        {
            var mark = member.GetAttributes().FirstOrDefault(a => a.AttributeClass?.ToDisplayString() == ValueAttribute);
            if (mark is null)
                continue;
            var memberType = member switch
            {
                IPropertySymbol property => property.Type,
                IFieldSymbol field => field.Type,
                _ => null,
            };
            if (memberType is null)
                continue;
            var through = Named(mark, "Through") as string;
            var typeName = memberType.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);
            var read = ReadOf(memberType);
            if (read is null)
            {
                problems.Add(Problem.At(UnreadableType, member, memberType));
                continue;
            }
            var (rule, problem) = RuleOf(read, mark);
            if (problem is not null)
            {
                problems.Add(Problem.At(problem, member, memberType));
                continue;
            }
            if (read == "Json")
                read = "Json<" + typeName + ">";
            reads.Append("        remote.").Append(read).Append("(\"").Append(prefix).Append('_').Append(KeyName(member.Name))
                .Append("\", ").Append(rule).Append(through ?? "v => " + member.Name + " = v").Append(");\n");
        }
        var name = type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat.WithGlobalNamespaceStyle(SymbolDisplayGlobalNamespaceStyle.Omitted));
        return new RemoteConfigClass(name + ".RemoteConfig.g.cs", Emit(type, reads.ToString()), problems.ToImmutable());
    }

    private static object? Named(AttributeData mark, string name) =>
        mark.NamedArguments.FirstOrDefault(a => a.Key == name).Value.Value;

    // The reader's arguments before the assignment that carry the declared range or text rule, or what is wrong.
    private static (string Rule, DiagnosticDescriptor? Problem) RuleOf(string read, AttributeData mark)
    {
        var min = Named(mark, "Min") as double?;
        var max = Named(mark, "Max") as double?;
        var text = TextRuleName(mark);
        var isNumber = read is "Int" or "Long" or "Float";
        if ((!isNumber && (min is not null || max is not null)) || (read != "String" && text is not null))
            return ("", RuleForAnotherType);
        if (read == "String")
            return text is not null ? ("global::RemoteText." + text + ", ", null) : ("", NoTextRule);
        if (!isNumber)
            return ("", null);
        if (min is not { } low || max is not { } high || low > high || !Fits(read, low) || !Fits(read, high))
            return ("", NoRange);
        return (Literal(read, low) + ", " + Literal(read, high) + ", ", null);
    }

    private static string? TextRuleName(AttributeData mark)
    {
        var rule = mark.NamedArguments.FirstOrDefault(a => a.Key == "Text").Value;
        return rule.Type?.GetMembers().OfType<IFieldSymbol>()
            .FirstOrDefault(field => field.HasConstantValue && Equals(field.ConstantValue, rule.Value))?.Name;
    }

    private static bool Fits(string read, double value) => read switch
    {
        "Int" => value == System.Math.Floor(value) && value >= int.MinValue && value <= int.MaxValue,
        // 2^63 itself is the first double past the long range.
        "Long" => value == System.Math.Floor(value) && value >= long.MinValue && value < 9.2233720368547758e18,
        _ => value >= float.MinValue && value <= float.MaxValue,
    };

    private static string Literal(string read, double value) => read switch
    {
        "Int" => ((int)value).ToString(System.Globalization.CultureInfo.InvariantCulture),
        "Long" => ((long)value).ToString(System.Globalization.CultureInfo.InvariantCulture) + "L",
        _ => ((float)value).ToString("R", System.Globalization.CultureInfo.InvariantCulture) + "f",
    };

    // The reader of RemoteOverride for the member's type, or null when a remote value cannot be read as it.
    private static string? ReadOf(ITypeSymbol type) => type.SpecialType switch
    {
        SpecialType.System_Int32 => "Int",
        SpecialType.System_Int64 => "Long",
        SpecialType.System_Single => "Float",
        SpecialType.System_Boolean => "Bool",
        SpecialType.System_String => "String",
        _ => type.TypeKind == TypeKind.Class && !type.IsAbstract ? "Json" : null,
    };

    // "_questsEnabled" is the setting "QuestsEnabled".
    private static string KeyName(string member)
    {
        var name = member.TrimStart('_');
        return name.Length == 0 ? name : char.ToUpperInvariant(name[0]) + name.Substring(1);
    }

    private static string Emit(INamedTypeSymbol type, string reads)
    {
        var code = new StringBuilder();
        code.Append("// <auto-generated/>\n")
            .Append("// Reads the remote values of ").Append(type.Name).Append(" over its packaged ones.\n")
            .Append("#nullable enable\n\n");
        if (!type.ContainingNamespace.IsGlobalNamespace)
            code.Append("namespace ").Append(type.ContainingNamespace.ToDisplayString()).Append(";\n\n");
        code.Append(type.IsRecord ? "partial record " : "partial class ").Append(type.Name).Append(" : global::IRemoteConfig\n{\n")
            .Append("    public void Update() => Update(global::RemoteOverride.FromSharedContexts());\n\n")
            .Append("    /// <summary>The remote keys in declaration order, each on its own.</summary>\n")
            .Append("    public void Update(global::RemoteOverride remote)\n    {\n")
            .Append(reads)
            .Append("    }\n}\n");
        return code.ToString();
    }

    /// <summary>The generated source of one class and what was wrong with it, compared by value so it stays cached.</summary>
    private sealed class RemoteConfigClass : System.IEquatable<RemoteConfigClass>
    {
        public RemoteConfigClass(string hintName, string source, ImmutableArray<Problem> problems)
        {
            HintName = hintName;
            Source = source;
            Problems = problems;
        }

        public string HintName { get; }
        public string Source { get; }
        public ImmutableArray<Problem> Problems { get; }

        public bool Equals(RemoteConfigClass? other) => other is not null && other.HintName == HintName
            && other.Source == Source && other.Problems.SequenceEqual(Problems);

        public override bool Equals(object? obj) => Equals(obj as RemoteConfigClass);

        public override int GetHashCode() => Source.GetHashCode();
    }

    /// <summary>A diagnostic kept as plain values, since a symbol's location would keep the compilation alive.</summary>
    private sealed class Problem : System.IEquatable<Problem>
    {
        private Problem(DiagnosticDescriptor descriptor, string member, string type, string path, TextSpan span, LinePositionSpan lines)
        {
            Descriptor = descriptor;
            Member = member;
            Type = type;
            Path = path;
            Span = span;
            Lines = lines;
        }

        public DiagnosticDescriptor Descriptor { get; }
        public string Member { get; }
        public string Type { get; }
        public string Path { get; }
        public TextSpan Span { get; }
        public LinePositionSpan Lines { get; }

        public static Problem At(DiagnosticDescriptor descriptor, ISymbol member, ITypeSymbol type)
        {
            var location = member.Locations.FirstOrDefault();
            return new Problem(descriptor, member.Name, type.ToDisplayString(), location?.SourceTree?.FilePath ?? "",
                location?.SourceSpan ?? default, location?.GetLineSpan().Span ?? default);
        }

        public Diagnostic ToDiagnostic() => Diagnostic.Create(Descriptor, Location.Create(Path, Span, Lines), Member, Type);

        public bool Equals(Problem? other) => other is not null && other.Descriptor.Id == Descriptor.Id
            && other.Member == Member && other.Type == Type && other.Path == Path && other.Span == Span;

        public override bool Equals(object? obj) => Equals(obj as Problem);

        public override int GetHashCode() => Member.GetHashCode();
    }
}
