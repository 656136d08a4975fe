namespace Tovrena.Desktop;

/// <summary>The values of a file, with the text they were read from, if they came from one.</summary>
internal sealed record StoredCopy(Dictionary<string, object> Values, byte[]? Text)
{
    public static StoredCopy None => new([], null);
}
