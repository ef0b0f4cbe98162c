using Arpg.Engine;
using Arpg.Game;
using BenchmarkDotNet.Attributes;

namespace Arpg.Benchmarks.Game;

/// <summary>
/// The character's full stat computation wearing 7 equipment pieces, 20 runes, a costume set and 12
/// learned skills (goal: under 20 µs), and the battle unit's set-up from it (sheet copy and battle skills).
/// </summary>
[MemoryDiagnoser]
public class StatsBenchmarks
{
    private EngineHost _host = null!;
    private UnitInfo _unitInfo = null!;
    private Unit _qix = null!;

    [GlobalSetup]
    public void Setup()
    {
        (_host, var data) = StatsBenchData.Host(runeKinds: 20);
        var user = data.user!;
        user.SetJsonData(StatsBenchData.FullUser(equipment: 7, runes: 20, runeKinds: 20), GameEnum.BattleMode.Village, false);
        _unitInfo = user.unitInfo;
        _unitInfo.SetData(user);
        Console.WriteLine($"// Worn: {_unitInfo.equipedItems.Count} pieces, {_unitInfo.equipedRunes.Count} runes, {_unitInfo.equipedCostumeSets.Count} set, "
            + $"{_unitInfo.skills.Count} skills ({_unitInfo.equipedAllSkills.Count} in slots); life {_unitInfo.stats.LIFE_MAX}, def {_unitInfo.stats.DEF}");
        _qix = _unitInfo.MakeQix();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark(Baseline = true)]
    public int StatSheet()
    {
        _unitInfo.SetStatsData();
        return _unitInfo.stats.LIFE_MAX;
    }

    [Benchmark]
    public int BattleUnitSetUp()
    {
        var d = _qix.unitData;
        d.ResetData();
        d.ApplyStatsForQix(_unitInfo);
        d.ApplySkills(_unitInfo);
        return d.equipedActiveSkills[11].Dmg;
    }
}
