namespace ostrel;

/// <summary>The plain bullet pattern: a <see cref="BasePattern"/> with nothing more to set up.</summary>
public sealed class BulletPattern : BasePattern
{
    /// <inheritdoc />
    public override void Init()
    {
    }
}
