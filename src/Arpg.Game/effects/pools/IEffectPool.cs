namespace Arpg.Game;

/// <summary>What a pooled effect's handle knows of its pool: its name, and how to be taken back.</summary>
public interface IEffectPool
{
    /// <summary>The pool's name.</summary>
    string PoolName { get; }

    /// <summary>Takes a handle back; a handle of another pool, or one already idle, is not pushed again.</summary>
    void ReturnObjectToPool(EffectPoolObj handle);
}
