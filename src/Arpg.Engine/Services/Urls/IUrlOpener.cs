namespace Arpg.Engine;

/// <summary>Opens web pages in the system browser. Only http and https addresses are opened.</summary>
public interface IUrlOpener
{
    /// <summary>Opens the address; false when it was refused or could not be opened (logged). Never throws.</summary>
    bool Open(string? url);
}
