namespace Arpg.Game;

/// <summary>How a player skill's explosion takes the skill's area as its scale.</summary>
public enum ExplosionScale
{
    /// <summary>The area when the skill's details name it, else the template's scale.</summary>
    ByDetail,

    /// <summary>Always the area.</summary>
    Always,

    /// <summary>Always the template's scale.</summary>
    Keep,
}
