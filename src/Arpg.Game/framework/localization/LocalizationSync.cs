namespace ostrel;

/// <summary>Settings of the developer tool that exports the localisation sheets from a spreadsheet.</summary>
public sealed class LocalizationSync
{
    /// <summary>The spreadsheet's id.</summary>
    public string TableId = "";

    /// <summary>The sheets to export.</summary>
    public List<Sheet> Sheets = [];

    /// <summary>Resource folder the sheets are written to.</summary>
    public string SaveFolder = "01_UI/Localization";

    /// <summary>CSV export address: {0} the table id, followed by a sheet id.</summary>
    public string UrlPattern = "https://sheets.invalid/{0}/export?format=csv&gid=";

    /// <summary>One exported sheet.</summary>
    public sealed class Sheet
    {
        /// <summary>The sheet's name.</summary>
        public string Name = "";

        /// <summary>The sheet's id.</summary>
        public long Id;
    }
}
