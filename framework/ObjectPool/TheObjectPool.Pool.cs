namespace Quorvik;

public sealed partial class TheObjectPool
{
    /// <summary>The authored description of one pool.</summary>
    public sealed class Pool
    {
        public string Tag = "";

        /// <summary>Copied in turn; each must carry a <see cref="PoolObject"/>.</summary>
        public List<Template> Prefabs = [];

        public int Size;
        public ResizePolicy Resize;

        /// <summary>What an empty pool does when it is asked for a copy.</summary>
        public enum ResizePolicy
        {
            /// <summary>Hands out nothing.</summary>
            LIMIT = 0,

            /// <summary>Takes back the copy that was handed out last.</summary>
            REUSE = 1,

            /// <summary>Makes one more.</summary>
            GROW = 2,
        }
    }
}
