/*
 * Checks that JsonReaders.Prepare reaches the types held by a root type through members, lists and
 * dictionaries. A probe converter in the options records the types it is asked about, and the
 * record is compared before anything is deserialized, so it can only come from Prepare.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vornel.Tests.common.json;

public class JsonReadersTests
{
    public sealed record Outer(Inner Inner, Dictionary<string, Leaf> ByName);

    public sealed record Inner(List<Leaf> Leaves);

    public sealed record Leaf(Deep Deep);

    public sealed record Deep(int Depth);

    [Fact]
    public void Preparing_builds_the_readers_of_every_type_held_however_deep()
    {
        var asked = new AskedTypes();
        var options = new JsonSerializerOptions { Converters = { asked }, TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

        JsonReaders.Prepare(options, typeof(Outer));

        // The first set is the required minimum; further types in the record do not fail the test.
        Assert.Superset(new HashSet<Type> { typeof(Outer), typeof(Inner), typeof(List<Leaf>), typeof(Dictionary<string, Leaf>), typeof(Leaf), typeof(Deep), typeof(int) },
            asked.Types.Keys.ToHashSet());
        var read = JsonSerializer.Deserialize<Outer>("""{"Inner":{"Leaves":[{"Deep":{"Depth":3}}]},"ByName":{}}""", options)!;
        Assert.Equal(3, read.Inner.Leaves[0].Deep.Depth);
    }

    // Options ask their converters about each type when they build its reader.
    private sealed class AskedTypes : JsonConverterFactory
    {
        public ConcurrentDictionary<Type, bool> Types { get; } = new();

        public override bool CanConvert(Type typeToConvert)
        {
            // Recording happens before declining: false leaves the type to the other converters,
            // so reading still works and CreateConverter is not reached.
            Types[typeToConvert] = true;
            return false;
        }

        public override JsonConverter? CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
