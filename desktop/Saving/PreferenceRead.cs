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

    public static ReadOutcome From(string path, WhatStands what)
    {
        if (!what.IsThere && WhatStands.LinkAt(path) is null)
            return ReadOutcome.Missing;

        var obstacle = what switch
        {
            { IsThere: false } => Unreadable.Obstacle("a link that leads nowhere"),
            { Type: not WhatStands.Kind.PlainFile } => Unreadable.Obstacle(what.Described),
            { Size: > LargestFile } => Unreadable.Obstacle(TooLarge),
            _ => null,
        };
        if (obstacle is not null)
            return new ReadOutcome.CannotBeRead(obstacle);

        try
        {
            byte[] text = BoundedRead.AtMost(path, LargestFile);
            return new ReadOutcome.Found(new StoredCopy(PreferenceJson.Read(new MemoryStream(text)), text));
        }
        catch (InvalidDataException)
        {
            return new ReadOutcome.CannotBeRead(Unreadable.DamagedText);
        }
        catch (BoundedRead.TooLargeException)
        {
            return new ReadOutcome.CannotBeRead(Unreadable.Obstacle(TooLarge));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return new ReadOutcome.CannotBeRead(Unreadable.Obstacle(fault.Message));
        }
    }
}
