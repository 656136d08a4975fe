namespace Quorvik;

/// <summary>Takes, switches and disposes of objects that may belong to a pool.</summary>
public static class PoolExtensionMethods
{
    private const string MissingObject = "[ERROR] Custom Destroy on Destroed Game Object";

    public static SceneObject? PoolInstantiate(this SceneObject? GO, string? PoolTag, Vector3 Position, Quaternion Rotation) =>
        TheObjectPool.Get(PoolTag, Position, Rotation, bSetPosAndRot: true);

    public static void PoolSetActive(this SceneObject? GO, bool bActive)
    {
        if (!GO.IsAlive())
            Log.Error(MissingObject);
        else if (GO.Get<PoolObject>() is { } pooled)
            TheObjectPool.SetActive(pooled.PoolTag, pooled, bActive);
        else
            GO.SetActive(bActive);
    }

    public static void PoolDestroy(this SceneObject? GO)
    {
        if (!GO.IsAlive())
            Log.Error($"{MissingObject} {GO}");
        else if (GO.Get<PoolObject>() is { } pooled)
            TheObjectPool.PutBack(pooled);
        else
            GO.Destroy();
    }

    /// <summary>Destroys an object that was loaded by address; a missing one is ignored.</summary>
    public static void ADestroy(this SceneObject? GO)
    {
        if (GO.IsAlive())
            GO.Destroy();
    }
}
