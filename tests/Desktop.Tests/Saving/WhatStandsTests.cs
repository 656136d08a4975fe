/*
 * Checks WhatStands.KindOf against pairs of an SDL path type and optional Windows attributes,
 * without touching the disk. The attributes matter where SDL reports "other": an offline or recall
 * bit then makes a plain file, unless the device or directory bit is set too.
 */
using SDL;

namespace Tovrena.Desktop.Tests;

/// <summary>How what SDL reports at a path, with the attributes Windows has for it, reads as a kind of thing in a place of ours.</summary>
public sealed class WhatStandsTests
{
    /// <summary>
    /// FileAttributes has no names for this bit and the next, so both are cast from their numbers.
    /// </summary>
    private const FileAttributes RecallOnOpen = (FileAttributes)0x40000;
    private const FileAttributes RecallOnDataAccess = (FileAttributes)0x400000;

    /// <summary>
    /// Null stands for having no attributes to go by. Device with Offline stays Other, so the
    /// offline bit alone does not decide.
    /// </summary>
    [Theory]
    [InlineData(SDL_PathType.SDL_PATHTYPE_FILE, null, "PlainFile")]
    [InlineData(SDL_PathType.SDL_PATHTYPE_DIRECTORY, null, "Folder")]
    [InlineData(SDL_PathType.SDL_PATHTYPE_OTHER, null, "Other")]
    [InlineData(SDL_PathType.SDL_PATHTYPE_OTHER, FileAttributes.Offline | FileAttributes.Archive, "PlainFile")]
    [InlineData(SDL_PathType.SDL_PATHTYPE_OTHER, RecallOnOpen, "PlainFile")]
    [InlineData(SDL_PathType.SDL_PATHTYPE_OTHER, RecallOnDataAccess | FileAttributes.ReadOnly, "PlainFile")]
    [InlineData(SDL_PathType.SDL_PATHTYPE_OTHER, FileAttributes.Device, "Other")]
    [InlineData(SDL_PathType.SDL_PATHTYPE_OTHER, FileAttributes.Device | FileAttributes.Offline, "Other")]
    [InlineData(SDL_PathType.SDL_PATHTYPE_OTHER, FileAttributes.Directory | FileAttributes.Offline, "Other")]
    [InlineData(SDL_PathType.SDL_PATHTYPE_OTHER, FileAttributes.Normal, "Other")]
    public void A_file_fetched_when_it_is_read_is_a_plain_file_and_a_device_is_not(
        SDL_PathType type, FileAttributes? attributes, string kind) =>
        Assert.Equal(kind, WhatStands.KindOf(type, attributes).ToString());
}
