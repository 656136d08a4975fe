using SDL;
using static SDL.SDL3;

namespace Tovrena.Desktop;

/// <summary>
/// What stands at a path, learnt without opening it: opening a pipe would wait for a writer, and a device can be read for
/// ever. SDL follows links on Linux and macOS, where it asks stat; on Windows it reads the attributes of the path itself, so
/// a link is told by what it is, and what it calls other there is a device or a file marked OFFLINE.
/// </summary>
internal readonly record struct WhatStands(WhatStands.Kind Type, long Size)
{
    // Windows marks a file of a cloud drive whose contents are fetched when it is opened or read so; it reads as any file.
    private const FileAttributes RecallOnOpen = (FileAttributes)0x40000;
    private const FileAttributes RecallOnDataAccess = (FileAttributes)0x400000;
    private const FileAttributes FetchedOnRead = FileAttributes.Offline | RecallOnOpen | RecallOnDataAccess;

    public enum Kind
    {
        Nothing,
        PlainFile,
        Folder,
        Other,
    }

    public bool IsThere => Type != Kind.Nothing;

    public static unsafe WhatStands At(string path)
    {
        SDL_PathInfo info;
        if (!SDL_GetPathInfo(path, &info))
            return new WhatStands(Kind.Nothing, 0);

        var attributes = info.type == SDL_PathType.SDL_PATHTYPE_OTHER && OperatingSystem.IsWindows() ? AttributesOf(path) : null;
        var type = KindOf(info.type, attributes);
        return new WhatStands(type, (long)Math.Min(info.size, long.MaxValue));
    }

    /// <summary>The kind of what SDL reports, given the attributes that Windows has for it, where there are any.</summary>
    public static Kind KindOf(SDL_PathType type, FileAttributes? windowsAttributes) => type switch
    {
        SDL_PathType.SDL_PATHTYPE_FILE => Kind.PlainFile,
        SDL_PathType.SDL_PATHTYPE_DIRECTORY => Kind.Folder,
        SDL_PathType.SDL_PATHTYPE_OTHER when windowsAttributes is { } attributes
            && (attributes & (FileAttributes.Directory | FileAttributes.Device)) == 0 && (attributes & FetchedOnRead) != 0
            => Kind.PlainFile,
        _ => Kind.Other,
    };

    private static FileAttributes? AttributesOf(string path)
    {
        try
        {
            return File.GetAttributes(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Where a link that stands at the path leads, whether or not anything is there.</summary>
    public static string? LinkAt(string path) => new FileInfo(path).LinkTarget;

    /// <summary>The path that a link at the path leads to through all its links, or the path itself.</summary>
    /// <exception cref="IOException">The links go round in a loop.</exception>
    public static string FinalPathOf(string path) =>
        new FileInfo(path) is { LinkTarget: not null } link ? link.ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? path : path;

    /// <summary>Why what stands at the path cannot be looked at, if it cannot: a folder may be read but not searched.</summary>
    public static UnauthorizedAccessException? RefusalAt(string path)
    {
        try
        {
            File.GetAttributes(path);
            return null;
        }
        catch (UnauthorizedAccessException refusal)
        {
            return refusal;
        }
        catch (IOException)
        {
            // Missing, or anything else: reading the file tells.
            return null;
        }
    }

    /// <summary>In words for the log.</summary>
    public string Described => Type switch
    {
        Kind.Folder => "a folder",
        Kind.Other => "not a plain file",
        _ => "a file",
    };
}
