using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tovrena.Desktop;

/// <summary>Preferences as one flat JSON object. A float always has a point or an exponent, and an int never has.</summary>
internal static class PreferenceJson
{
    private const string BeyondEveryFloat = "1e39";

    // A value of another type may nest, but the reader's time grows with the square of the depth: a file nested deeper
    // than this is damage as a whole.
    private const int DeepestNesting = 1000;

    private static readonly JsonDocumentOptions s_tolerant = new() { MaxDepth = DeepestNesting };

    private static readonly JsonWriterOptions s_readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>A value of another type, or text that cannot be decoded, is kept as a <see cref="ValueOfAnotherType"/>.</summary>
    /// <exception cref="InvalidDataException">It is anything but such an object.</exception>
    public static Dictionary<string, object> Read(Stream json)
    {
        try
        {
            using var document = JsonDocument.Parse(json, s_tolerant);
            var values = new Dictionary<string, object>();
            foreach (var property in document.RootElement.EnumerateObject())
                values[property.Name] = ToValue(property.Value);
            return values;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException(fault.Message, fault);
        }
    }

    public static void Write(Stream json, IReadOnlyDictionary<string, object> values)
    {
        using var writer = new Utf8JsonWriter(json, s_readable);
        writer.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            switch (value)
            {
                case string text:
                    writer.WriteString(key, text);
                    break;
                case int whole:
                    writer.WriteNumber(key, whole);
                    break;

                // JSON has no NaN; left out, it reads back as the caller's fallback.
                case float number when !float.IsNaN(number):
                    writer.WritePropertyName(key);
                    writer.WriteRawValue(ToText(number));
                    break;
            }
        }

        writer.WriteEndObject();
    }

    private static object ToValue(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.String:
                // A lone half of a surrogate pair cannot be decoded.
                return TryGetString(element) ?? (object)new ValueOfAnotherType("undecodable text");
            case JsonValueKind.Number:
                if (element.TryGetInt32(out int whole))
                    return whole;
                return float.Parse(element.GetRawText(), CultureInfo.InvariantCulture);
            default:
                return new ValueOfAnotherType(element.ValueKind.ToString().ToLowerInvariant());
        }
    }

    private static string? TryGetString(JsonElement element)
    {
        try
        {
            return element.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static string ToText(float number)
    {
        if (float.IsInfinity(number))
            return number < 0 ? $"-{BeyondEveryFloat}" : BeyondEveryFloat;

        string text = number.ToString(CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny('.', 'E') ? text : $"{text}.0";
    }
}
