namespace Engine;

/// <summary>Brings copies of a template into the scene at once.</summary>
public static class Templates
{
    /// <summary>The copy keeps the template's placement as its local one.</summary>
    public static SceneObject Instantiate(this Template template, Transform? parent = null) =>
        Place(template(), parent, keepWorld: false);

    public static SceneObject Instantiate(this Template template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = template();
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        return Place(copy, parent, keepWorld: true);
    }

    private static SceneObject Place(SceneObject copy, Transform? parent, bool keepWorld)
    {
        if (parent is null)
            return Scene.Add(copy);

        copy.Transform.SetParent(parent, keepWorld);
        return copy;
    }
}
