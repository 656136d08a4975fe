namespace Engine.Tests;

/// <summary>Gives each test a running world, and a list in which to note what happens in it.</summary>
public abstract class HostedTest : IDisposable
{
    private HeadlessHost? _host;

    protected AssetCatalog Catalog { get; } = new();
    protected List<string> Heard { get; } = [];

    // Launched from the test's body: the runner installs its own synchronisation context after the constructor.
    protected HeadlessHost Host => _host ??= new HeadlessHost(Catalog);

    public void Dispose()
    {
        _host?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"{actual} is not within {tolerance} of {expected}.");

    protected SceneObject Spawn(SceneObject root)
    {
        _ = Host;
        return Scene.Add(root);
    }

    protected SceneObject Spawn(params ReadOnlySpan<Component> components) => Spawn(new SceneObject("Object").With(components));

    /// <summary>Checks all that was noted since the last check.</summary>
    protected void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Heard));
        Heard.Clear();
    }
}
