using System.Collections.Generic;
using System.Linq;
using Ecs.Generator.Model;

namespace Ecs.Generator.Emit;

/// <summary>Parameter and argument lists shared by the emitters.</summary>
internal static class Signatures
{
    /// <summary>"int newValue, string newName": one parameter per field, named "new" and the field's name.</summary>
    public static string NewParameters(IEnumerable<FieldModel> fields) =>
        string.Join(", ", fields.Select(f => f.TypeRef + " " + NewName(f)));

    public static string NewArguments(IEnumerable<FieldModel> fields) => string.Join(", ", fields.Select(NewName));

    /// <summary>Callback parameters: the field names with a lower-case first letter.</summary>
    public static string CallbackParameters(IEnumerable<FieldModel> fields) =>
        string.Concat(fields.Select(f => ", " + f.TypeRef + " " + CallbackName(f)));

    public static string CallbackName(FieldModel field) => Names.Identifier(Names.LowerFirst(field.Name));

    private static string NewName(FieldModel field) => "new" + Names.UpperFirst(field.Name);
}
