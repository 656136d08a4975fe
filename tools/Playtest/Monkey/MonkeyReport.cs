namespace Tovrena.Playtest;

/// <summary>What a monkey did, and each distinct fault with the game time at which it first showed.</summary>
public sealed class MonkeyReport(string start)
{
    public string Start => start;
    public int Frames { get; set; }
    public int Fights { get; set; }
    public int Restarts { get; set; }
    public int Rescues { get; set; }
    public List<(FaultKind Kind, string What, TimeSpan When)> Faults { get; } = [];

    public void Add(FaultKind kind, string what)
    {
        if (!Faults.Exists(fault => fault.What == what))
            Faults.Add((kind, what, TimeSpan.FromSeconds(Frames * (double)HeadlessHost.FrameSeconds)));
    }

    public int Count(FaultKind kind) => Faults.Count(fault => fault.Kind == kind);
}
