/*
 * Keeps ready-made copies and lends them out. Each copy carries in PoolID the index of its slot in
 * ObjectsInUse; Get moves it from the queue to that slot, and SetBack empties the slot and queues
 * it again. When the queue is empty, Get first lets Replenish apply the resize policy, which may
 * take back a copy in use or build another. Slot and id must keep matching, since returns are
 * resolved by id alone.
 */
namespace Quorvik;

public sealed partial class TheObjectPool
{
    /// <summary>One live pool: each copy is either waiting in the queue or in use in its own slot.</summary>
    public sealed class GOPool
    {
        private readonly List<Template> Prefabs;
        private readonly Queue<PoolObject> AvailableObjects;
        private int LastInstantiatedPrefabIndex;

        public GOPool(Pool description, Transform parent)
        {
            (Tag, Prefabs, Resize, Parent) = (description.Tag, description.Prefabs, description.Resize, parent);
            // A negative size gives an empty pool: no slots here, and no pass through the loop
            // below.
            ObjectsInUse = new PoolObject?[Math.Max(description.Size, 0)];
            AvailableObjects = new Queue<PoolObject>(ObjectsInUse.Length);
            PoolTransformn = new SceneObject(Tag).Transform;
            PoolTransformn.SetParent(parent);
            // Tag, queue and holder must be set by now, because InitNewObject uses all three.
            for (int id = 0; id < description.Size; id++)
                InitNewObject(id);
        }

        public string Tag { get; }
        public Pool.ResizePolicy Resize { get; }
        public Transform Parent { get; }

        /// <summary>The holder under which the copies live.</summary>
        public Transform PoolTransformn { get; }

        public PoolObject?[] ObjectsInUse { get; private set; }

        /// <summary>The number of copies under the holder.</summary>
        public int Count() => PoolTransformn.Children.Count;

        public bool HasAvailableObjects() => AvailableObjects.Count > 0;

        public SceneObject? Get(Vector3 Position, Quaternion Rotation, bool bSetPosAndRot)
        {
            if (!HasAvailableObjects())
                Replenish();
            // Null covers a queue that Replenish left empty as well as a copy destroyed while it
            // waited, which leaves the queue here.
            if (!AvailableObjects.TryDequeue(out var copy) || copy.IsDestroyed)
                return null;

            // Placed while still switched off, so that whatever runs on enabling already sees the
            // new position.
            if (bSetPosAndRot)
            {
                copy.Transform.Position = Position;
                copy.Transform.Rotation = Rotation;
            }

            // Enabling makes the PoolObject stamp its ActivationTime, which ReuseTheOldestObject
            // compares. The slot is filled before PoolBeginPlay, so the hook finds the copy
            // registered as in use.
            copy.Owner.SetActive(true);
            ObjectsInUse[copy.PoolID] = copy;
            copy.Get<IPoolObject>()?.PoolBeginPlay();
            return copy.Owner;
        }

        /// <summary>A copy that was already taken back is ignored.</summary>
        public void SetBack(PoolObject PObject)
        {
            // Goes on with the copy found in the slot. A second return finds the slot empty and
            // stops here, which keeps the copy from being queued twice.
            if (RemoveObjectFromUse(PObject.PoolID) is not { } copy)
                return;

            copy.Get<IPoolObject>()?.PoolEndPlay();
            // The borrower may have hung the copy under another parent; it has to return to the
            // holder to be included in Count.
            if (copy.Transform.Parent != PoolTransformn)
                copy.Transform.SetParent(PoolTransformn, keepWorld: false);
            Shelve(copy);
        }

        public void ResizeObjectsInGameArray(int NewSize)
        {
            // An equal size is refused too. Growing keeps every copy at its index, so the PoolIDs
            // stay valid.
            if (NewSize <= ObjectsInUse.Length)
            {
                Log.Error("[ERROR] Unable to shrink Array! You may implement it if you want!");
                return;
            }

            var slots = new PoolObject?[NewSize];
            ObjectsInUse.CopyTo(slots, 0);
            ObjectsInUse = slots;
        }

        /// <summary>Destroys every copy; the pool is of no use afterwards.</summary>
        public void Clear()
        {
            foreach (var copy in AvailableObjects.Concat(ObjectsInUse))
                copy?.Owner.ADestroy();
        }

        private void Replenish()
        {
            if (Resize == Pool.ResizePolicy.REUSE)
            {
                ReuseTheOldestObject();
            }
            else if (Resize == Pool.ResizePolicy.GROW)
            {
                // The new id is the old length, which becomes a valid slot once the array has
                // grown: with 4 slots the copy gets id 4 and the array length 5.
                InitNewObject(ObjectsInUse.Length);
                ResizeObjectsInGameArray(ObjectsInUse.Length + 1);
            }
        }

        private void InitNewObject(int id)
        {
            // Goes round the templates: with three, the indexes run 0, 1, 2 and then 3 % 3 = 0.
            // The list must not be empty, which InitSinglePool ensures by testing its first
            // template. The index moves on before building, so a template that fails does not hold
            // up the next.
            int index = LastInstantiatedPrefabIndex % Prefabs.Count;
            LastInstantiatedPrefabIndex = index + 1;
            if (Prefabs[index]?.Invoke() is not { } built)
            {
                Log.Error("[ERROR] Error while adding objects to the pool!");
                return;
            }

            if (built.Get<PoolObject>() is not { } copy)
            {
                Scene.Add(built);
                return;
            }

            // Switched off before it enters the scene, so that filling a pool sets off no sound or effect.
            (copy.PoolTag, copy.PoolID) = (Tag, id);
            Shelve(copy);
            copy.Transform.SetParent(PoolTransformn);
        }

        // Whatever its name says, this takes the copy that was handed out last.
        private void ReuseTheOldestObject()
        {
            PoolObject? latest = null;
            // Empty slots and destroyed copies are passed over. Activation times of 3, 7.5 and 5
            // pick the 7.5; on a tie the lower slot wins.
            foreach (var copy in ObjectsInUse)
            {
                if (copy.IsAlive() && (latest is null || copy.ActivationTime > latest.ActivationTime))
                    latest = copy;
            }

            ForceRemoveObjectFromUse(latest?.PoolID ?? -1);
        }

        private void ForceRemoveObjectFromUse(int slot)
        {
            if (ObjectsInUse.GetSafe(slot) is not { } copy)
            {
                Log.Error($"[ERROR] RemoveObjectFromUse:( {Tag} {slot.ToText()}");
                return;
            }

            copy.Get<IPoolObject>()?.PoolEndPlay();
            ObjectsInUse[slot] = null;
            // Switching the copy off here lets Get, which dequeues it next, enable it afresh and
            // so renew its ActivationTime and timer.
            Shelve(copy);
        }

        private PoolObject? RemoveObjectFromUse(int id)
        {
            if (id < 0 || id >= ObjectsInUse.Length)
            {
                Log.Error($"[ERROR] ObjectsInUse Capacity is nit proper! PoolID: {id.ToText()} Capacity: {ObjectsInUse.Length}");
                return null;
            }

            // The slot is freed even if its copy has been destroyed; the caller then gets null and
            // does not queue it.
            var copy = ObjectsInUse[id];
            ObjectsInUse[id] = null;
            return copy.IsAlive() ? copy : null;
        }

        /// <summary>
        /// Copies enter the queue only through here, so each has been switched off on its way in.
        /// </summary>
        private void Shelve(PoolObject copy)
        {
            copy.Owner.SetActive(false);
            AvailableObjects.Enqueue(copy);
        }
    }
}
