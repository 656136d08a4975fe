/*
 * Plays one run and prints its totals, a line for each fault and, last, the counts as one line of
 * JSON. The exit code is 0 without faults and 1 with any.
 */
using Newtonsoft.Json;

namespace Tovrena.Playtest;

/// <summary>The command line of the monkey.</summary>
public static class MonkeyVerb
{
    public static int Run(Options options)
    {
        var report = Monkey.Play(options.Number("--minutes", 5), options.Number("--seed", 1));
        Console.WriteLine($"start         {report.Start}");
        Console.WriteLine($"frames        {report.Frames}");
        Console.WriteLine($"fights        {report.Fights}");
        Console.WriteLine($"restarts      {report.Restarts}");
        Console.WriteLine($"stuck checks  {report.Rescues}");
        // The hh part leaves out whole days, so a fault after 25 hours of game time shows as 01.
        foreach (var (kind, what, when) in report.Faults)
            Console.WriteLine($@"{when:hh\:mm\:ss\.ff}   {kind}: {what}");

        Console.WriteLine(JsonConvert.SerializeObject(new
        {
            fights = report.Fights,
            restarts = report.Restarts,
            exceptions = report.Count(FaultKind.Exception),
            stuck = report.Count(FaultKind.Stuck),
            violations = report.Count(FaultKind.Violation),
        }));
        return report.Faults.Count == 0 ? 0 : 1;
    }
}
