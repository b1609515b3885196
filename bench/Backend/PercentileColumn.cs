/*
 * Computes one extra column of the BenchmarkDotNet summary from the measured times of each case.
 * The summary takes the heading, legend and placement from the properties and asks GetValue for
 * the text of each cell.
 */
using System.Globalization;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Quorin.Bench.Backend;

/// <summary>A percentile of the measured times, in milliseconds, or (with <paramref name="over"/>) its ratio to another
/// percentile; BenchmarkDotNet's own columns stop at P95 and P100.</summary>
internal sealed class PercentileColumn(int percentile, int? over = null) : IColumn
{
    /// <summary>
    /// The name includes the percentiles, so columns for 50, 99 and 99 over 50 get the distinct ids
    /// P50 [ms], P99 [ms] and P99/P50.
    /// </summary>
    public string Id => ColumnName;

    public string ColumnName => over is { } below ? $"P{percentile}/P{below}" : $"P{percentile} [ms]";

    public bool AlwaysShow => true;

    public ColumnCategory Category => ColumnCategory.Statistics;

    public int PriorityInCategory => percentile;

    public bool IsNumeric => true;

    public UnitType UnitType => UnitType.Dimensionless;

    public string Legend => over is { } below
        ? $"The {percentile}th percentile of the times over the {below}th"
        : $"The {percentile}th percentile of the times, in milliseconds";

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

    public bool IsAvailable(Summary summary) => true;

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, SummaryStyle.Default);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
    {
        // A case without results, such as one that failed to run, shows a dash.
        if (summary[benchmarkCase]?.ResultStatistics is not { } statistics)
        {
            return "-";
        }

        var value = statistics.Percentiles.Percentile(percentile);
        // Times are in nanoseconds, so 2,500,000 prints as 2.50 milliseconds; in a ratio the unit
        // cancels, and 12 ms over 4 ms prints as 3.0.
        return over is { } below
            ? (value / statistics.Percentiles.Percentile(below)).ToString("0.0", CultureInfo.InvariantCulture)
            : (value / 1e6).ToString("0.00", CultureInfo.InvariantCulture);
    }
}
