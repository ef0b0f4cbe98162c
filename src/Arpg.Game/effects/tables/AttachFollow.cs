namespace Arpg.Game;

/// <summary>What an attached effect follows each frame.</summary>
public enum AttachFollow
{
    /// <summary>The owner's position.</summary>
    Owner,

    /// <summary>The position and rotation of the point the emitter gave it.</summary>
    AttachPoint,

    /// <summary>The owner's position while the owner may move; a tied or stunned owner stops, ends its skill and the effect ends.</summary>
    OwnerWhileFree,
}
