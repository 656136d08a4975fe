namespace Engine;

/// <summary>One frame, described for a renderer: the world, then the UI back to front. Reused from frame to frame.</summary>
public sealed class DrawList
{
    private readonly List<ScenePass> _insets = [];
    private int _insetsUsed;

    public Vector2Int Size { get; private set; }
    public ScenePass Scene { get; } = new();
    public List<UIDraw> UI { get; } = [];

    internal void Reset(Vector2Int size)
    {
        Size = size;
        Scene.Clear();
        UI.Clear();
        _insetsUsed = 0;
    }

    internal ScenePass NextInset()
    {
        if (_insetsUsed == _insets.Count)
            _insets.Add(new ScenePass());
        return _insets[_insetsUsed++];
    }
}
