namespace Tovrena.Desktop;

/// <summary>
/// Stands for a stored value that is neither text nor a number, so that it reads as absent where it is read without
/// costing the rest of the file. It is not written back.
/// </summary>
internal sealed record ValueOfAnotherType(string Kind);
