namespace Arpg.Game;

/// <summary>How an explosion deals its hits.</summary>
public enum ExplosionFamily
{
    /// <summary>Every unit it meets takes one hit with the skill's buff on contact.</summary>
    Contact,

    /// <summary>Contact only remembers: its animation hits the units inside, then its tic deals 40 % ticks.</summary>
    Ticking,

    /// <summary>Contact hits, but only while its animation has the trigger area switched on.</summary>
    Armed,
}
