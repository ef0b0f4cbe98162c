using static Arpg.Game.GameEnum;

namespace Arpg.Game;

public sealed partial class CfgSkill
{
    /// <summary>
    /// The buff a skill carries. A value record: the runtime skill and every buff effect work on their own
    /// copies, so filling in battle values never touches the row.
    /// </summary>
    public struct Buff
    {
        public int no;
        public BuffType type;
        public Elemental elemt;
        public float rate;
        public float rateBase, rateAdd;
        public float duration;
        public float durationBase, durationAdd;
        public int durationAddPerBase, durationAddPerAdd;
        public float tic;
        public float coolDown;
        public float aspd;
        public float mspd;
        public int dmg;
        public int dmgBase, dmgAdd;
        public int multiDmg;
        public int rdcDmg;
        public int rdcDmgBase, rdcDmgAdd;

        /// <summary>Clears every value and the type; the buff number stays.</summary>
        public void ResetData()
        {
            var keep = no;
            this = default;
            no = keep;
        }

        public void CopyData(Buff originData) => this = originData;

        public readonly float GetRate(int sLv) => rateBase + rateAdd * Steps(sLv);

        public readonly float GetDuration(int sLv) => durationBase + durationAdd * Steps(sLv);

        public readonly int GetDurationAddPer(int sLv) => durationAddPerBase + durationAddPerAdd * Steps(sLv);

        public readonly int GetDmg(int sLv) => dmgBase + dmgAdd * Steps(sLv);

        public readonly int GetRdcDmg(int sLv) => rdcDmgBase + rdcDmgAdd * Steps(sLv);

        /// <summary>The element an ailment deals its damage in.</summary>
        public static Elemental ElementOf(BuffType type) => type switch
        {
            BuffType.Bleed => Elemental.Blood,
            BuffType.Burn or BuffType.AtkAura => Elemental.Fire,
            BuffType.Chill => Elemental.Cold,
            BuffType.Shock => Elemental.Lightning,
            BuffType.Poison => Elemental.Poison,
            BuffType.Confusion or BuffType.Darkness => Elemental.Dark,
            _ => Elemental.None,
        };
    }

    /// <summary>A bonus this skill gives another skill per level of its own (a value record).</summary>
    public struct CfgSynergy : IViewRecord
    {
        public int no;
        public int baseVal;

        public void SetJonsData(System.Text.Json.Nodes.JsonObject root) => Read(new NodeView(root));

        public void Read<T>(T root)
            where T : struct, IJsonView<T>
        {
            no = root.Int("no");
            baseVal = root.Int("base");
        }

        /// <summary>The single value serves as base and step.</summary>
        public readonly int GetSynergy(int sLv) => baseVal + baseVal * Steps(sLv);
    }

    /// <summary>Level steps above level 1; level 1 and below give the base value.</summary>
    internal static int Steps(int sLv) => Math.Max(sLv - 1, 0);
}
