using SDL;
using static SDL.SDL3;

namespace Tovrena.Desktop;

/// <summary>
/// What stands at a path, links followed, learnt without opening it: opening a pipe would wait for a writer, and a device
/// can be read for ever.
/// </summary>
internal readonly record struct WhatStands(WhatStands.Kind Type, long Size)
{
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

        var type = info.type switch
        {
            SDL_PathType.SDL_PATHTYPE_FILE => Kind.PlainFile,
            SDL_PathType.SDL_PATHTYPE_DIRECTORY => Kind.Folder,
            _ => Kind.Other,
        };
        return new WhatStands(type, (long)Math.Min(info.size, long.MaxValue));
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
