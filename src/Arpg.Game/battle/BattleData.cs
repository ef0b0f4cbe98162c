using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>The record of the running battle: step, map level, drops, final-wave progress and kill counts.</summary>
public sealed class BattleData
{
    public BattleStep step;
    public int mapLv;
    public List<int> dropRates = [];
    public List<int> dropGrades = [];
    public List<int> dropBoxes = [];
    public int finalSummonCnt;
    public int maxFinalSummonCnt;
    public int addExp;
    public int monsterDieCnt;
    public int normalMonsterCnt;
    public int championMonsterCnt;
    public int bossMonsterCnt;
    public int eventMonsterCnt;
    public int lastKillMonsterNo;
    public System.Numerics.Vector3 dropPos;
    public float dropSize;
}
