using System.Text.Json.Serialization;

namespace Zelvra;

[JsonSerializable(typeof(LevelDataJson))]
[JsonSerializable(typeof(ZelvraLevelService.LevelInfo))]
internal sealed partial class LevelJsonContext : JsonSerializerContext;
