namespace Tovrena.Desktop;

/// <summary>What the main file and its spare are to hold after one save.</summary>
internal sealed record PreferenceSnapshot(IReadOnlyDictionary<string, object> Main, IReadOnlyDictionary<string, object> Spare);
