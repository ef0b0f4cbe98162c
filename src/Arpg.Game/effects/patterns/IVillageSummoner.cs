using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The village's summoning, as a player's summoning skill used there calls it. The village scene binds itself to
/// the host; with nothing bound a summon in the village makes nothing.
/// </summary>
public interface IVillageSummoner
{
    /// <summary>Makes a unit of the owner's side, belonging to the summoning skill, at the point.</summary>
    Unit? MakeSummon(Unit ownerUnit, int monsterNo, Vector3 pos, Skill summonedSkill);

    /// <summary>The summoner bound to the host, or none.</summary>
    static IVillageSummoner? Of(EngineHost host) => host.State.Get<IVillageSummoner>(typeof(IVillageSummoner));

    /// <summary>Binds the summoner to the host; null unbinds it.</summary>
    static void Bind(EngineHost host, IVillageSummoner? summoner) => host.State.Set(typeof(IVillageSummoner), summoner);
}
