using Newtonsoft.Json;

namespace Quorvik;

/// <summary>Writes a grid position as "x", "y" and "magnitude", and reads the first two back.</summary>
internal sealed class Vector2IntConverter : JsonConverter<Vector2Int>
{
    public override void WriteJson(JsonWriter writer, Vector2Int value, JsonSerializer serializer) =>
        serializer.Serialize(writer, new { x = value.X, y = value.Y, magnitude = value.Magnitude });

    public override Vector2Int ReadJson(
        JsonReader reader, Type objectType, Vector2Int existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        var cell = serializer.Deserialize<StoredCell>(reader);
        return new Vector2Int(cell.X, cell.Y);
    }

    private record struct StoredCell(int X, int Y);
}
