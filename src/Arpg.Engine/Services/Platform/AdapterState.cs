namespace Arpg.Engine;

/// <summary>Initialisation state of one advert network adapter.</summary>
public enum AdapterState
{
    /// <summary>Not ready.</summary>
    NotReady = 0,
    /// <summary>Initialised.</summary>
    Ready = 1,
}
