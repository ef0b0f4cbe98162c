using static Arpg.Game.GameEnum;

namespace Arpg.Game;

public sealed partial class Unit
{
    private EffectBuff.BuffEventDelegate? _buffEnd;

    /// <summary>
    /// Takes a buff from the owner. Nothing on a unit that is not alive or for no type; an ailment must pass its
    /// chance roll and keeps the attacker as its owner, any other buff is the carrier's own. A type the unit does not
    /// carry yet starts a new buff effect; a type it carries merges into the one it has.
    /// </summary>
    public void MakeEffectBuff(CfgSkill.Buff battleBuff, Unit ownerUnit)
    {
        ArgumentNullException.ThrowIfNull(ownerUnit);
        if (!GameUtil.IsLive(this) || battleBuff.type == BuffType.None)
        {
            return;
        }

        var ailment = BuffTables.IsAilment(battleBuff.type);
        if (ailment && !MN_Formula.CalcBuffRate(battleBuff, ownerUnit, this, Host.Services.Random))
        {
            return;
        }

        if (buffs.TryGetValue(battleBuff.type, out var existing))
        {
            existing.AddData(battleBuff, false);
            return;
        }

        var buff = MN_Res.InstanceOf(Host)?.GetEffectBuff(battleBuff.no, battleBuff.type, tr.Position, default);
        if (buff is null)
        {
            EffectMissing.Report(Host, "buff pool", MN_Res.BuffPoolName(battleBuff.no, battleBuff.type));
            return;
        }

        buff.InitData(battleBuff, ailment ? ownerUnit : this, this);
        buff.AddData(battleBuff, true);
        buff.AddBuffEvent(_buffEnd ??= OnEventBuffEnd);

        // Entered before it starts: a buff with no duration ends inside its start, and its end must find it here.
        buffs[battleBuff.type] = buff;
        buff.ActEffect(battleBuff.duration);
    }

    /// <summary>One slowing floor less under the unit: its floor slow ends once it has left the last one. Other types are not touched.</summary>
    public void RemoveEffectBuff(BuffType buffType)
    {
        if (buffType != BuffType.FloorSlow || !buffs.TryGetValue(buffType, out var buff))
        {
            return;
        }

        buff.buffCnt--;
        if (buff.buffCnt <= 0)
        {
            OnEventBuffEnd(buff);
        }
    }
}
