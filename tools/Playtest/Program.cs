/*
 * Looks up the first argument as a verb and passes it the remaining words; its result becomes the
 * exit code. A missing or unknown verb prints the usage to the error stream and returns 2.
 */
using Tovrena.Playtest;

Dictionary<string, (string Usage, Func<Options, int> Run)> verbs = new()
{
    ["campaign"] = ("--levels N --seed S [--ads none|board|fight|all] [--hero ID] [--keep DATA_DIR]", CampaignVerb.Run),
    ["bench"] = ("", BenchVerb.Run),
    ["monkey"] = ("--minutes M --seed S", MonkeyVerb.Run),
    ["shots"] = (Shots.Usage, Shots.Run),
};

if (args is [var name, .. var rest] && verbs.TryGetValue(name, out var verb))
    return verb.Run(new Options(rest));

Console.Error.WriteLine("Usage: dotnet run --project tools/Playtest -c Release -- VERB");
foreach (var (key, (usage, _)) in verbs)
    Console.Error.WriteLine($"  {key} {usage}");
return 2;
