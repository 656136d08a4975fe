namespace Tovrena.Content;

/// <summary>The plan of one place, with x measured from the middle of the field.</summary>
internal sealed record Backdrop(string Name, Placement[] Surroundings, Placement[] BoardProps);
