namespace Kitwright;

public partial class TheObjectPool
{
    /// <summary>Lets a component of a pooled object hear when the object is taken and when it goes back.</summary>
    public interface IPoolObject
    {
        void PoolBeginPlay();

        void PoolEndPlay();
    }

    /// <summary>A pool as authored.</summary>
    public class Pool
    {
        public string tag = "";

        /// <summary>Copied in turn. Each carries a <see cref="PoolObject"/>.</summary>
        public List<Template> templates = [];

        /// <summary>How many copies are made when the scene starts.</summary>
        public int size;
        public EResizePolicy resize;

        /// <summary>What a pool does when it is asked while empty.</summary>
        public enum EResizePolicy
        {
            /// <summary>Gives nothing.</summary>
            LIMIT,

            /// <summary>Takes back the object that has been in use longest.</summary>
            REUSE,

            /// <summary>Makes one more copy.</summary>
            GROW,
        }
    }
}
