using System.Text.Json.Serialization;

namespace Tavrin.Vornel.Profiling;

[JsonSerializable(typeof(ProfilingSnapshot))]
internal sealed partial class ProfilingJsonContext : JsonSerializerContext;
