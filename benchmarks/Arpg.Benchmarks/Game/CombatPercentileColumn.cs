/*
 * Adds a percentile to the benchmark result table. Both GetValue overloads end in the one that
 * takes a style, but the style is ignored: the unit is fixed, so the column name has to state it.
 */
using System.Globalization;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Arpg.Benchmarks.Game;

/// <summary>A percentile of the measured times that the built-in columns lack (they stop at P95), in microseconds.</summary>
internal sealed class CombatPercentileColumn(int percentile) : IColumn
{
    public string Id => "P" + percentile.ToString(CultureInfo.InvariantCulture);

    public string ColumnName => Id + " [us]";

    public bool AlwaysShow => true;

    public ColumnCategory Category => ColumnCategory.Statistics;

    public int PriorityInCategory => 10;

    public bool IsNumeric => true;

    public UnitType UnitType => UnitType.Dimensionless;

    public string Legend => $"{percentile}th percentile of the measured times, in microseconds";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, SummaryStyle.Default);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
    {
        // A case without a report or statistics shows "-". The library keeps times in nanoseconds,
        // hence the division: 1,840,000 ns prints as "1840.0", with a point in any culture.
        var s = summary[benchmarkCase]?.ResultStatistics;
        return s is null ? "-" : (s.Percentiles.Percentile(percentile) / 1000.0).ToString("0.0", CultureInfo.InvariantCulture);
    }

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

    public bool IsAvailable(Summary summary) => true;
}
