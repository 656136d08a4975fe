namespace Tovrena.Desktop.Tests;

/// <summary>A row of a test's table, named for the test's report.</summary>
public abstract record NamedCase(string Name)
{
    public sealed override string ToString() => Name;
}
