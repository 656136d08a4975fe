using Newtonsoft.Json;

namespace Quorvik;

/// <summary>Three integers.</summary>
public record struct Vector3Int(
    [property: JsonProperty("x")] int X,
    [property: JsonProperty("y")] int Y,
    [property: JsonProperty("z")] int Z);
