using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The rules of a stage ladder that the stage panels and the difficulty picker share: which stage is
/// refused, how a stage button and a difficulty button look, what is selected after a difficulty
/// change and which content size shows the selection.
/// </summary>
public static class StageLadder
{
    /// <summary>The acts of a ladder.</summary>
    public const int ActCnt = 4;

    /// <summary>Stages per act for a table of n rows; at least 1, so a table shorter than the acts still has acts.</summary>
    public static int StageCnt(int n) => Math.Max(1, n / ActCnt);

    /// <summary>A stage is refused when it lies at or above the next open difficulty past the next open stage.</summary>
    public static bool IsRefused(int lvOfDiff, int no, int nextLvOfDiff, int nextNo) => lvOfDiff >= nextLvOfDiff && no > nextNo;

    /// <summary>The image colour and whether the button looks open, for stage b of a table of n rows at the selected difficulty.</summary>
    public static (Color Colour, bool Open) StageLook(int b, int n, int lvOfDiff, int nextLvOfDiff, int nextNo)
    {
        if (b > n || lvOfDiff > nextLvOfDiff || (lvOfDiff == nextLvOfDiff && b > nextNo))
        {
            return (StaticSet.COLOR_WHITE, false);
        }

        return lvOfDiff == nextLvOfDiff && b == nextNo ? (StaticSet.COLOR_ORANGE, true) : (StaticSet.COLOR_GREEN, true);
    }

    /// <summary>The Adventure stage button picture of button i (stage i + 1): the act's last stage, every third, or the plain one.</summary>
    public static string AdventureSprite(int i, int stageCnt, bool open)
    {
        if ((i + 1) % stageCnt == 0)
        {
            return open ? "button_stage_5" : "button_stage_6";
        }

        if (i % 3 == 2)
        {
            return open ? "button_stage_3" : "button_stage_4";
        }

        return open ? "button_stage_1" : "button_stage_2";
    }

    /// <summary>The Rifts stage button picture: the act's last stage, or the one look of every other stage.</summary>
    public static string RiftsSprite(int i, int stageCnt, bool open)
    {
        if ((i + 1) % stageCnt == 0)
        {
            return open ? "button_stage_5" : "button_stage_6";
        }

        return open ? "button_stage_3" : "button_stage_4";
    }

    /// <summary>A difficulty's button face: grey above the next open one, orange at it, green below.</summary>
    public static string LvOfDiffSprite(int lvOfDiff, int nextLvOfDiff) =>
        lvOfDiff > nextLvOfDiff ? "button_1_gray" : lvOfDiff == nextLvOfDiff ? "button_1_orange" : "button_1_green";

    /// <summary>The stage selected after choosing a difficulty: the first above the next open one, the next open stage at it, the last below.</summary>
    public static int StageAfterLvOfDiff(int lvOfDiff, int nextLvOfDiff, int nextNo, int n) =>
        lvOfDiff > nextLvOfDiff ? 1 : lvOfDiff == nextLvOfDiff ? nextNo : n;

    /// <summary>
    /// Which content size shows the selection: 0 above the next open difficulty, 3 below, the act of the
    /// next open stage at it. A table whose rows do not divide into the four acts could name a fifth act;
    /// the last size stands for it.
    /// </summary>
    public static int ContentIndex(int lvOfDiff, int nextLvOfDiff, int nextNo, int stageCnt)
    {
        if (lvOfDiff > nextLvOfDiff)
        {
            return 0;
        }

        return lvOfDiff < nextLvOfDiff ? ActCnt - 1 : Math.Clamp((nextNo - 1) / stageCnt, 0, ActCnt - 1);
    }
}
