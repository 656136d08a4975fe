namespace Tovrena.Desktop;

/// <summary>Reads a whole file, but never more than a bound: a file may grow while it is read, or never end.</summary>
internal static class BoundedRead
{
    private const int ChunkSize = 1 << 16;

    /// <exception cref="TooLargeException">The file has grown beyond the bound.</exception>
    public static byte[] AtMost(string path, int most)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        var text = new MemoryStream();
        byte[] buffer = new byte[ChunkSize];
        for (int read; (read = file.Read(buffer)) > 0;)
        {
            if (text.Length + read > most)
                throw new TooLargeException();
            text.Write(buffer, 0, read);
        }

        return text.ToArray();
    }

    public sealed class TooLargeException : IOException;
}
