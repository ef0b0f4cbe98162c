namespace Arpg.Engine;

/// <summary>
/// Opens web pages in the system browser and documents the app ships with the system's viewer. Only
/// http and https addresses, and only existing text, HTML and PDF files, are opened.
/// </summary>
public interface IUrlOpener
{
    /// <summary>Opens the address; false when it was refused or could not be opened (logged). Never throws.</summary>
    bool Open(string? url);

    /// <summary>
    /// Opens the document at the absolute <paramref name="path"/> with the system's opener; false when it
    /// was refused, there is no opener or it could not be started (logged), so the caller can say where
    /// the file is instead. Never throws.
    /// </summary>
    bool OpenFile(string? path);
}
