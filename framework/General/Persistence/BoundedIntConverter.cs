using System.Globalization;
using Newtonsoft.Json;

namespace Quorvik;

/// <summary>
/// Reads a stored whole number that an int cannot hold as its nearest bound, and one that is no number at all as 0, so that
/// one edited or damaged number does not cost the rest of its record. A number that is not whole does not fit an int, so
/// its record cannot be read.
/// </summary>
internal sealed class BoundedIntConverter : JsonConverter<int>
{
    public override bool CanWrite => false;

    public override void WriteJson(JsonWriter writer, int value, JsonSerializer serializer) =>
        throw new NotSupportedException();

    public override int ReadJson(
        JsonReader reader, Type objectType, int existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        BigInteger? stored = reader.Value switch
        {
            long whole => whole,
            BigInteger whole => whole,
            double finite when double.IsFinite(finite) => Whole(finite),
            double endless => double.IsNaN(endless) ? null : endless > 0 ? long.MaxValue : long.MinValue,
            string text => Converted(text),
            _ => throw new JsonSerializationException($"Error converting value {reader.TokenType} to type 'System.Int32'."),
        };

        int value = stored is { } read ? int.CreateSaturating(read) : 0;
        if (stored != value)
            Log.Warning($"A stored {reader.Path} of {reader.Value} is beyond what it can hold, so it reads as {value}.");
        return value;
    }

    private static BigInteger Whole(double number) => Math.Floor(number) == number
        ? new BigInteger(number)
        : throw new JsonSerializationException("Error converting a number that is not whole to type 'System.Int32'.");

    // Text converts as it always has, and fails where it always has.
    private static BigInteger Converted(string text)
    {
        try
        {
            return Convert.ToInt32(text, CultureInfo.InvariantCulture);
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            throw new JsonSerializationException("Error converting text to type 'System.Int32'.", fault);
        }
    }
}
