/*
 * Turns the base and step values held by a skill row into the numbers for one skill level. Apart
 * from the required unit level, the getters compute base + add * Steps(sLv), so level 1 and below
 * give the plain base. Nothing here caps sLv at maxLv.
 */
using System.Numerics;

namespace Arpg.Game;

public sealed partial class CfgSkill
{
    /// <summary>
    /// The step is fixed at one unit level per skill level: a row value of 10 asks for unit level
    /// 12 at skill level 3.
    /// </summary>
    public int GetReqUnitLv(int sLv) => reqUnitLv + Steps(sLv);

    public int[] GetDmg(int sLv)
    {
        var k = Steps(sLv);
        return [dmgBase[0] + dmgAdd[0] * k, dmgBase[1] + dmgAdd[1] * k];
    }

    public int GetDmgAddPer(int sLv) => dmgAddPerBase + dmgAddPerAdd * Steps(sLv);

    public int GetDmgPer(int sLv) => dmgPerBase + dmgPerAdd * Steps(sLv);

    public int GetASPD(int sLv) => aspdBase + aspdAdd * Steps(sLv);

    public float GetCoolDown(int sLv) => coolDownBase + coolDownAdd * Steps(sLv);

    public int GetCoolDownAddPer(int sLv) => coolDownAddPerBase + coolDownAddPerAdd * Steps(sLv);

    public int GetACC(int sLv) => accBase + accAdd * Steps(sLv);

    public Vector3 GetAOE(int sLv) => aoeBase + aoeAdd * Steps(sLv);

    public int GetAOEAddPer(int sLv) => aoeAddPerBase + aoeAddPerAdd * Steps(sLv);

    /// <summary>Critical chance in percent; the row keeps it in tenths.</summary>
    public float GetCric(int sLv) => (cricBase + cricAdd * Steps(sLv)) * 0.1f;

    public int GetCrid(int sLv) => cridBase + cridAdd * Steps(sLv);

    public int GetPrjtCnt(int sLv) => prjtCntBase + prjtCntAdd * Steps(sLv);

    public int GetPierceCnt(int sLv) => pierceCntBase + pierceCntAdd * Steps(sLv);

    public int GetSummonCnt(int sLv) => maxSummonCntBase + maxSummonCntAdd * Steps(sLv);
}
