namespace Arpg.Engine;

/// <summary>How loads of the local advert stand-in end.</summary>
public enum LocalAdvertLoad
{
    /// <summary>Loaded after the load delay.</summary>
    Succeed,
    /// <summary>Failed to load after the load delay.</summary>
    Fail,
    /// <summary>Never answers: no advert is ever loaded.</summary>
    Never,
}
