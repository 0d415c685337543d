using System.Text.Json;

/// <summary>Builds JSON readers ahead of the first read.</summary>
public static class JsonReaders
{
    /// <summary>
    /// Builds the readers of the <paramref name="roots"/> and of every type they hold, as a first read of a document
    /// with every member would. Options build a type's reader only when a read first reaches the type, so building
    /// the roots' alone would leave most of the work to the read.
    /// </summary>
    public static void Prepare(JsonSerializerOptions options, params Type[] roots)
    {
        var seen = new HashSet<Type>();
        var pending = new Stack<Type>(roots);
        while (pending.TryPop(out var type))
        {
            if (!seen.Add(type))
                continue;
            var info = options.GetTypeInfo(type);
            foreach (var property in info.Properties)
                pending.Push(property.PropertyType);
            if (info.ElementType is { } element)
                pending.Push(element);
            if (info.KeyType is { } key)
                pending.Push(key);
        }
    }
}
