using System.Text.Json.Serialization;

namespace VarenClient;

/// <summary>Everything that a client and the verifier exchange as JSON.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata, IncludeFields = true)]
[JsonSerializable(typeof(FightConstData))]
[JsonSerializable(typeof(ReportedSkills))]
[JsonSerializable(typeof(List<ServerFrame>))]
[JsonSerializable(typeof(FightResult))]
internal sealed partial class FightJsonContext : JsonSerializerContext;
