namespace Quorvik;

/// <summary>Owns a scene's pools of ready-made objects, found by tag. Its static operations never create the manager.</summary>
public sealed partial class TheObjectPool : AManager<TheObjectPool>
{
    public Camera? Cam;
    public List<Pool>? Pools;
    public List<SceneObject>? SceneObjects;
    public List<Material>? Materials;

    /// <summary>Optional hooks for the first component of a pooled copy that implements them.</summary>
    public interface IPoolObject
    {
        /// <summary>The copy was handed out and switched on.</summary>
        void PoolBeginPlay();

        /// <summary>The copy is being taken back and is still switched on.</summary>
        void PoolEndPlay();
    }

    public Dictionary<string, GOPool> PoolDict { get; } = [];

    public Dictionary<string, SceneObject> SceneObjDic { get; } = [];

    private static TheObjectPool? Live => Exist ? I : null;

    /// <summary>Hands out a copy; none when the pool is exhausted or unknown.</summary>
    public static SceneObject? Get(string? Tag, Vector3 Position, Quaternion Rotation, bool bSetPosAndRot = true) =>
        string.IsNullOrEmpty(Tag) ? null : Live?.FindOrReport(Tag)?.Get(Position, Rotation, bSetPosAndRot);

    public static SceneObject? Get(string? Tag, bool bSetPosAndRot = true) =>
        Get(Tag, Vector3.Zero, Quaternion.Identity, bSetPosAndRot);

    /// <summary>Hands out a copy only where it would be seen.</summary>
    public static SceneObject? PlayVFX(string? StrID, Vector3 Pos, Quaternion Rot) =>
        Live?.Cam is { IsDestroyed: false } camera && camera.IsOnScreen(Pos) ? Get(StrID, Pos, Rot) : null;

    public static void PutBack(PoolObject? PObject)
    {
        if (!Exist)
            Log.Error("[ERROR] Trying to Put Back object to Pool -> But there is no TheObjectPool exists.");
        else if (!PObject.IsAlive())
            Log.Error("[ERROR] Trying to return NULL Object to the pool!");
        else
            I.FindOrReport(PObject.PoolTag)?.SetBack(PObject);
    }

    /// <summary>Switches a copy that is in use on or off without taking it back.</summary>
    public static void SetActive(string? Tag, PoolObject? PObject, bool bActive)
    {
        if (PObject.IsAlive())
            Live?.Find(Tag)?.ObjectsInUse.GetSafe(PObject.PoolID)?.Owner.SetActive(bActive);
    }

    public static bool Has(string? Tag) => Live?.Find(Tag) is not null;

    public static Material? GetMaterial(int Index) => Live?.Materials.GetSafe(Index);

    public static SceneObject? GetSceneObject(string? Tag) =>
        string.IsNullOrEmpty(Tag) ? null : Live?.SceneObjDic.GetValueOrDefault(Tag);

    public static Transform? GetTransform() => Live?.Transform;

    /// <summary>Records a pool, tagged with the template's name, for initialisation to build.</summary>
    public void Add(Template? template, int Amount, Pool.ResizePolicy ResizeToSet)
    {
        if (Describe(template, Amount, ResizeToSet) is not { } description)
            return;

        Pools ??= [];
        if (!Pools.Exists(other => other?.Tag == description.Tag))
            Pools.Add(description);
    }

    /// <summary>Builds a pool, tagged with the template's name, at once.</summary>
    public void RuntimeAdd(Template? template, int Amount, Pool.ResizePolicy ResizeToSet) =>
        InitSinglePool(Describe(template, Amount, ResizeToSet));

    protected override void Init()
    {
        foreach (var named in SceneObjects ?? [])
            SceneObjDic.TryAdd(named.Name, named);
        foreach (var description in Pools ?? [])
            InitSinglePool(description);

        Cam = Camera.Main;
        if (Cam is null)
            Log.Error("Unable to find main Camera on the scene!", Owner);
    }

    // What a template builds stays outside the scene until it is placed, so a sample can be looked at and dropped.
    private static Pool? Describe(Template? template, int size, Pool.ResizePolicy resize) =>
        template is null ? null : new Pool { Tag = template().Name, Prefabs = [template], Size = size, Resize = resize };

    private void InitSinglePool(Pool? description)
    {
        if (description is null)
            return;

        if (description.Prefabs.GetSafe(0)?.Invoke()?.Get<PoolObject>() is null)
            Log.Error("[ERROR] Missing PoolObject component! " + description.Tag);
        else if (!PoolDict.ContainsKey(description.Tag))
            PoolDict[description.Tag] = new GOPool(description, Transform);
    }

    private GOPool? Find(string? tag) => string.IsNullOrEmpty(tag) ? null : PoolDict.GetValueOrDefault(tag);

    private GOPool? FindOrReport(string? tag)
    {
        var pool = Find(tag);
        if (pool is null)
            Log.Error($"{Owner} [ERROR] Unable to Find Pool with TAG: {tag}", Owner);
        return pool;
    }
}
