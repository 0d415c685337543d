using System.Text.Json.Serialization;

namespace Zelvra;

[JsonSerializable(typeof(LevelDataJson))]
[JsonSerializable(typeof(LevelInfo))]
internal sealed partial class LevelJsonContext : JsonSerializerContext;
