namespace Tovrena.Desktop.Tests;

/// <summary>
/// Something that can stand where a file of the game's belongs, put in place of whatever stood there. A link may lead into
/// the folder given as elsewhere.
/// </summary>
public sealed record Obstacle(string Name, Action<string, TemporaryFolder> Put) : NamedCase(Name)
{
    public const string NoteInAFolder = "note.txt";

    public static Obstacle LinkToZero { get; } = Link("a link to /dev/zero", (_, _) => "/dev/zero");
    public static Obstacle LinkToRandom { get; } = Link("a link to /dev/urandom", (_, _) => "/dev/urandom");
    public static Obstacle LinkToNowhere { get; } = Link("a link that leads nowhere", (_, elsewhere) => elsewhere["gone.json"]);
    public static Obstacle LinkToItself { get; } = Link("a link that leads to itself", (path, _) => path);

    public static Obstacle NamedPipe { get; } =
        new("a named pipe", (path, _) => Assert.Equal(0, Disk.Run("mkfifo", Cleared(path))));

    /// <summary>With a note of the player's in it, which must be kept.</summary>
    public static Obstacle Folder { get; } = new("a folder", (path, _) =>
    {
        Directory.CreateDirectory(Cleared(path));
        File.WriteAllText(Path.Combine(path, NoteInAFolder), "mine");
    });

    /// <summary>Sound in every other way, so that only the bound keeps it from being read.</summary>
    public static Obstacle FileTooLarge { get; } = new("a file too large", (path, _) =>
        File.WriteAllText(Cleared(path), $$"""{"level": 8, "pad": "{{new string('x', PreferenceRead.LargestFile)}}"}"""));

    /// <summary>The file that stood there, moved elsewhere and linked to.</summary>
    public static Obstacle LinkToAFileElsewhere { get; } = new("a link to a file elsewhere", (path, elsewhere) =>
    {
        File.Move(path, elsewhere["profile.json"]);
        File.CreateSymbolicLink(path, elsewhere["profile.json"]);
    });

    private static Obstacle Link(string name, Func<string, TemporaryFolder, string> target) =>
        new(name, (path, elsewhere) => File.CreateSymbolicLink(Cleared(path), target(path, elsewhere)));

    private static string Cleared(string path)
    {
        File.Delete(path);
        return path;
    }
}
