namespace Arpg.Game;

/// <summary>What the table loop does with one announced table number.</summary>
public enum CfgTableStep
{
    /// <summary>No table has that number: every table is done.</summary>
    Done,

    /// <summary>The cached file is older, missing or unusable: the table is downloaded.</summary>
    Download,

    /// <summary>The table was built from its current cache file.</summary>
    Loaded,
}
