using System.Numerics;
using System.Text.Json.Nodes;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The record of the running battle: step, state, map level, the stage and its drop table, the boxes won, the
/// final-wave progress, the clock and the kill counts. Choosing a stage builds its weighted drop-grade table,
/// shifted from grade 1 to grade 5 by the drop boosters the player has running.
/// </summary>
public sealed class BattleData
{
    public BattleStep step;
    public BattleState battleState;
    public int mapLv;
    private CfgAdventure? selectedAdventure;
    private CfgRifts? selectedRifts;
    public List<int> dropRates = [];
    public List<int> dropGrades = [];
    public List<int> dropBoxes = [];
    public bool isCountDown;
    public int finalSummonCnt;
    public int maxFinalSummonCnt = 1000;
    public float maxBattleTime = 300f;
    public float battleTime;
    public int monsterDieCnt;
    public int mapExp;
    public int addExp;
    public int normalMonsterCnt;
    public int championMonsterCnt;
    public int bossMonsterCnt;
    public int eventMonsterCnt;
    public bool isVictory;
    public Vector3 dropPos;
    public float dropSize;
    public int lastKillMonsterNo;
    public int eventMonsterNo;

    /// <summary>The Adventure stage being played; setting it rebuilds the drop table.</summary>
    public CfgAdventure? SelectedAdventure
    {
        get => selectedAdventure;
        set
        {
            selectedAdventure = value;
            BuildDropTable(value?.dropInfo, value is not null);
        }
    }

    /// <summary>The Rifts stage being played; setting it rebuilds the drop table.</summary>
    public CfgRifts? SelectedRifts
    {
        get => selectedRifts;
        set
        {
            selectedRifts = value;
            BuildDropTable(value?.dropInfo, value is not null);
        }
    }

    /// <summary>The start state of a battle; the Rifts stage stays, as it is always chosen again before it is read.</summary>
    public void ResetData()
    {
        step = BattleStep.Init;
        battleState = BattleState.Normal;
        mapLv = 0;
        SelectedAdventure = null;
        isCountDown = false;
        finalSummonCnt = 0;
        maxFinalSummonCnt = 1000;
        maxBattleTime = 300f;
        battleTime = 0f;
        monsterDieCnt = mapExp = addExp = 0;
        normalMonsterCnt = championMonsterCnt = bossMonsterCnt = eventMonsterCnt = 0;
        isVictory = false;
        dropPos = Vector3.Zero;
        dropSize = 0f;
        lastKillMonsterNo = 0;
        eventMonsterNo = 0;
    }

    /// <summary>
    /// The grade of a champion's drop box by the table's weights, or -1 when no grade can drop. Grades whose
    /// weight is 0 or less never drop, and every value of the draw belongs to exactly one grade.
    /// </summary>
    public int PickDropGrade(IRandomSource random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var n = Math.Min(dropRates.Count, dropGrades.Count);
        long sum = 0;
        for (var i = 0; i < n; i++)
        {
            sum += Math.Max(dropRates[i], 0);
        }

        if (sum <= 0)
        {
            return -1;
        }

        long r = random.Range(0, (int)Math.Min(sum, int.MaxValue));
        for (var i = 0; i < n; i++)
        {
            var w = dropRates[i];
            if (w <= 0)
            {
                continue;
            }

            r -= w;
            if (r < 0)
            {
                return dropGrades[i];
            }
        }

        return -1;
    }

    /// <summary>
    /// The booster bonus from the own user's drop boosters at the server time: 0.25 for the advert booster,
    /// 0.75 more for the gem booster; a booster ending exactly now has ended.
    /// </summary>
    public static float DropBoosterBonus(BoosterChk? boosters, int serverTime)
    {
        if (boosters is null)
        {
            return 0f;
        }

        var b = 0f;
        if (boosters.dropAdLimitDate > serverTime)
        {
            b = 0.25f;
        }

        if (boosters.dropGemLimitDate > serverTime)
        {
            b += 0.75f;
        }

        return b;
    }

    private void BuildDropTable(JsonObject? dropInfo, bool isStage)
    {
        dropRates.Clear();
        dropGrades.Clear();
        dropBoxes.Clear();
        if (!isStage || dropInfo?["grade"] is not JsonArray grades)
        {
            // No stage, or a stage without drop information (the config load has said so): nothing drops.
            return;
        }

        var data = MN_Data.Instance;
        var bonus = DropBoosterBonus(data?.user?.boosterChk, data?.serverTime ?? 0);

        // What moves to grade 5 comes out of grade 1, and never more than grade 1 has: the total stays.
        var extra = 0;
        var gradeOne = 0;
        var hasGradeOne = false;
        foreach (var node in grades)
        {
            if (!StageRows.TryDropEntry(node, out var grade, out var rate))
            {
                continue;
            }

            if (grade == 5)
            {
                extra = (int)MathF.Floor((bonus + 1f) * rate) - rate;
            }
            else if (grade == 1)
            {
                gradeOne = hasGradeOne ? Math.Min(gradeOne, rate) : rate;
                hasGradeOne = true;
            }
        }

        extra = Math.Clamp(extra, 0, Math.Max(gradeOne, 0));
        foreach (var node in grades)
        {
            if (!StageRows.TryDropEntry(node, out var grade, out var rate))
            {
                continue;
            }

            dropRates.Add(grade switch
            {
                1 => rate - extra,
                5 => rate + extra,
                _ => rate,
            });
            dropGrades.Add(grade);
        }
    }
}
