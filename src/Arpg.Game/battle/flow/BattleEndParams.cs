using Arpg.Protocol;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The end and give-up commands of a battle and their parameters: "eda" and "edr" report the whole
/// outcome, "ediv" only whether the fight was won, "gua" and "gur" nothing.
/// </summary>
public static class BattleEndParams
{
    /// <summary>The end command of <paramref name="mode"/>, or null for a mode without one.</summary>
    public static string? EndKey(BattleMode mode) => mode switch
    {
        BattleMode.Adventure => "eda",
        BattleMode.Rifts => "edr",
        BattleMode.Invasion => "ediv",
        _ => null,
    };

    /// <summary>The command that leaves a battle of <paramref name="mode"/>; Invasion reports a lost fight instead.</summary>
    public static string? GiveUpKey(BattleMode mode) => mode switch
    {
        BattleMode.Adventure => "gua",
        BattleMode.Rifts => "gur",
        BattleMode.Invasion => "ediv",
        _ => null,
    };

    /// <summary>The champion drop boxes' grades joined with "|" in the order they dropped; empty for none.</summary>
    public static string DropBoxText(IReadOnlyList<int> dropBoxes)
    {
        ArgumentNullException.ThrowIfNull(dropBoxes);
        return string.Join('|', dropBoxes.Select(ParameterText.Of));
    }

    /// <summary>
    /// Adds the parameters of the end command of <paramref name="mode"/> after the base ones: the nine of
    /// the outcome for Adventure and Rifts, the victory flag for Invasion, nothing for other modes.
    /// </summary>
    public static void AddEnd(RequestParameters dic, BattleMode mode, BattleOutcome outcome)
    {
        ArgumentNullException.ThrowIfNull(dic);
        ArgumentNullException.ThrowIfNull(outcome);
        if (mode == BattleMode.Invasion)
        {
            MN_Net.AddParam(dic, "isv", outcome.IsVictory);
            return;
        }

        if (mode is not (BattleMode.Adventure or BattleMode.Rifts))
        {
            return;
        }

        MN_Net.AddParam(dic, "isv", outcome.IsVictory);
        MN_Net.AddParam(dic, "bt", outcome.BattleTime);
        MN_Net.AddParam(dic, "mbt", outcome.MaxBattleTime);
        MN_Net.AddParam(dic, "aexp", outcome.AddExp);
        MN_Net.AddParam(dic, "ncnt", outcome.NormalMonsterCnt);
        MN_Net.AddParam(dic, "ccnt", outcome.ChampionMonsterCnt);
        MN_Net.AddParam(dic, "bcnt", outcome.BossMonsterCnt);
        MN_Net.AddParam(dic, "ecnt", outcome.EventMonsterCnt);
        MN_Net.AddParam(dic, "dit", DropBoxText(outcome.DropBoxes));
    }

    /// <summary>The whole end request of <paramref name="mode"/> (base parameters first), or null for a mode without one.</summary>
    public static RequestParameters? End(BattleMode mode, BattleOutcome outcome)
    {
        if (EndKey(mode) is not { } key)
        {
            return null;
        }

        var dic = new RequestParameters();
        MN_Net.BaseParam(dic, key, true);
        AddEnd(dic, mode, outcome);
        return dic;
    }

    /// <summary>The whole give-up request of <paramref name="mode"/>, or null for a mode without one; Invasion sends "isv" "0".</summary>
    public static RequestParameters? GiveUp(BattleMode mode)
    {
        if (GiveUpKey(mode) is not { } key)
        {
            return null;
        }

        var dic = new RequestParameters();
        MN_Net.BaseParam(dic, key, true);
        if (mode == BattleMode.Invasion)
        {
            MN_Net.AddParam(dic, "isv", false);
        }

        return dic;
    }
}
