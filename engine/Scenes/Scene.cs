namespace Engine;

/// <summary>The running scene: loading another, adding to it and searching it.</summary>
public static class Scene
{
    public static event Action Loaded
    {
        add => Graph.SceneLoaded += value;
        remove => Graph.SceneLoaded -= value;
    }

    public static string Name => Graph.SceneName;

    private static SceneGraph Graph => World.Current.Graph;

    /// <summary>Replaces the scene by the one of that name, never inside this call.</summary>
    public static void Load(string name) => World.Current.Scheduler.QueueLoad(() => Replace(name));

    /// <summary>Brings a tree that was built outside the scene into it, as a root.</summary>
    public static SceneObject Add(SceneObject root)
    {
        Graph.Roots.Add(root.Transform);
        SceneObject.Enter(root);
        return root;
    }

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Graph.Objects(includeInactive).SelectMany(item => item.Components).OfType<T>();

    public static SceneObject? FindTagged(string tag) => Graph.Objects(includeInactive: false).Find(item => item.Tag == tag);

    private static void Replace(string name)
    {
        if (!World.Current.Catalog.Scenes.TryGetValue(name, out var build))
        {
            Log.Error($"There is no scene named {name}.");
            return;
        }

        foreach (var root in Graph.Roots.Where(root => !root.Owner.SurvivesSceneLoads).ToList())
            root.Owner.DestroyNow();

        Graph.SceneName = name;
        World.Current.Clock.SceneLoadedAt = World.Current.Clock.Now;
        var roots = build().ToArray();
        Graph.Roots.AddRange(roots.Select(root => root.Transform));
        SceneObject.Enter(roots);
        Graph.SceneLoaded?.Invoke();
    }
}
