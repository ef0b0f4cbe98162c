using System.Text.Json.Nodes;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

public sealed partial class CfgMonsterGroup
{
    /// <summary>One spawn entry: which monsters may come, with which weights, and how many (a value record).</summary>
    public struct GroupData : IViewRecord
    {
        public List<int> monsterNos;
        public List<int> monsterRates;
        public int minCnt;
        public int maxCnt;
        public int diffAddCnt;

        public void SetJsonData(JsonObject root) => Read(new NodeView(root));

        /// <summary>Reads one row through a strict view (node tree or parsed document).</summary>
        public void Read<T>(T root)
            where T : struct, IJsonView<T>
        {
            monsterNos ??= [];
            monsterRates ??= [];
            var nos = root.Arr("nos");
            for (var i = 0; i < nos.Count; i++)
            {
                monsterNos.Add(nos.IntAt(i, "nos"));
            }

            var rates = root.Arr("rates");
            for (var i = 0; i < rates.Count; i++)
            {
                monsterRates.Add(rates.IntAt(i, "rates"));
            }

            minCnt = root.Int("minCnt");
            maxCnt = root.Int("maxCnt");
            if (root.TryInt("diffAddCnt", out var d))
            {
                diffAddCnt = d;
            }
        }

        /// <summary>A monster number by weight, drawn from the engine's random source.</summary>
        public readonly int GetMonsterNo() => GetMonsterNo(EngineHost.Current.Services.Random);

        /// <summary>How many monsters this entry spawns at a map level, drawn from the engine's random source.</summary>
        public readonly int GetMonsterCnt(BattleMode battleMode, int mapLv) => GetMonsterCnt(EngineHost.Current.Services.Random, battleMode, mapLv);

        /// <summary>
        /// A monster number by weight. Monster 1 when there is nothing to pick; a weight without a number
        /// (lists of unequal length) counts for the last number there is.
        /// </summary>
        public readonly int GetMonsterNo(IRandomSource random)
        {
            if (monsterNos is null || monsterRates is null)
            {
                return 1;
            }

            var i = ostrel.Util.WeightRandom(monsterRates, random);
            if (i < 0 || monsterNos.Count == 0)
            {
                return 1;
            }

            return monsterNos[Math.Min(i, monsterNos.Count - 1)];
        }

        /// <summary>How many monsters this entry spawns at a map level; higher difficulties add up to two.</summary>
        public readonly int GetMonsterCnt(IRandomSource random, BattleMode battleMode, int mapLv)
        {
            var lo = Math.Min(minCnt, maxCnt);
            var hi = Math.Max(minCnt, maxCnt);
            var c = random.Range(lo, hi + 1);
            if (diffAddCnt < 1)
            {
                return c;
            }

            var d = battleMode == BattleMode.Rifts ? RiftsInfo.GetMapLvToDiff(mapLv) : AdventureInfo.GetMapLvToDiff(mapLv);
            return c + Math.Min((int)MathF.Floor(d / (float)diffAddCnt), 2);
        }
    }
}
