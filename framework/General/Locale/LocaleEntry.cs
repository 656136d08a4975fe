namespace Quorvik;

/// <summary>One text of a language table.</summary>
public sealed class LocaleEntry
{
    public string? SID;
    public string? LString;

    public LocaleEntry() { }

    public LocaleEntry(string? sid, string? lString) => (SID, LString) = (sid, lString);
}
