namespace Tovrena.Content;

/// <summary>The chords of both pieces, as root, third and fifth.</summary>
internal static class Triads
{
    public const string C = "C4+E4+G4";
    public const string Dm = "D4+F4+A4";
    public const string E = "E4+G#4+B3";
    public const string Em = "E4+G4+B3";
    public const string F = "F4+A4+C4";
    public const string G = "G4+B3+D4";
    public const string Am = "A3+C4+E4";
}
