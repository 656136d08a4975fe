namespace Engine;

/// <summary>Searches below an object, and the verbs with which templates put trees together.</summary>
public static class Hierarchy
{
    /// <summary>The first component of a type on the object or below it, depth first.</summary>
    public static T? GetBelow<T>(this SceneObject root, bool includeInactive = false) where T : class
    {
        if (root.Get<T>() is { } own)
            return own;

        foreach (var child in root.Transform.Children)
        {
            if ((includeInactive || child.Owner.ActiveSelf) && child.Owner.GetBelow<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every component of a type on the object and below it, depth first.</summary>
    public static List<T> GetAllBelow<T>(this SceneObject root, bool includeInactive = false) where T : class
    {
        List<SceneObject> objects = [root];
        foreach (var child in root.Transform.Children)
            child.Owner.Collect(objects, includeInactive);
        return [.. objects.SelectMany(item => item.Components).OfType<T>()];
    }

    /// <summary>The first component of a type on the object or on one of its ancestors.</summary>
    public static T? GetAbove<T>(this SceneObject start) where T : class =>
        start.Get<T>() ?? start.Transform.Parent?.Owner.GetAbove<T>();

    public static SceneObject With(this SceneObject target, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            target.Add(component);
        return target;
    }

    /// <summary>Adds children, which keep their local placement.</summary>
    public static SceneObject Holding(this SceneObject target, params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.Transform.SetParent(target.Transform, keepWorld: false);
        return target;
    }

    public static SceneObject At(this SceneObject target, Vector3 localPosition)
    {
        target.Transform.LocalPosition = localPosition;
        return target;
    }

    public static SceneObject At(this SceneObject target, float x, float y, float z = 0) => target.At(new Vector3(x, y, z));

    public static SceneObject Turned(this SceneObject target, float x, float y, float z)
    {
        target.Transform.LocalRotation = Rotations.Euler(x, y, z);
        return target;
    }

    public static SceneObject Scaled(this SceneObject target, float scale)
    {
        target.Transform.LocalScale = new Vector3(scale);
        return target;
    }

    public static SceneObject Inactive(this SceneObject target)
    {
        target.SetActive(false);
        return target;
    }
}
