namespace Tovrena.Desktop;

/// <summary>
/// Reads a preference file of bounded size, and only a plain one: whatever else stands in its place is told, not opened.
/// </summary>
internal static class PreferenceRead
{
    /// <summary>A profile played for hundreds of levels stays under a hundred kilobytes; anything this large is damage.</summary>
    public const int LargestFile = 16 << 20;

    private const int BytesInMegabyte = 1 << 20;

    private static string TooLarge => $"larger than {LargestFile / BytesInMegabyte} MB";

    /// <summary>Either the copy or why there is none; neither when nothing stands there.</summary>
    public static (StoredCopy? Copy, Unreadable? Unreadable) From(string path, WhatStands what)
    {
        if (!what.IsThere && WhatStands.LinkAt(path) is null)
            return (null, null);

        var obstacle = what switch
        {
            { IsThere: false } => Unreadable.Obstacle("a link that leads nowhere"),
            { Type: not WhatStands.Kind.PlainFile } => Unreadable.Obstacle(what.Described),
            { Size: > LargestFile } => Unreadable.Obstacle(TooLarge),
            _ => null,
        };
        if (obstacle is not null)
            return (null, obstacle);

        try
        {
            byte[] text = BoundedRead.AtMost(path, LargestFile);
            return (new StoredCopy(PreferenceJson.Read(new MemoryStream(text)), text), null);
        }
        catch (InvalidDataException)
        {
            return (null, Unreadable.DamagedText);
        }
        catch (BoundedRead.TooLargeException)
        {
            return (null, Unreadable.Obstacle(TooLarge));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return (null, Unreadable.Obstacle(fault.Message));
        }
    }
}
