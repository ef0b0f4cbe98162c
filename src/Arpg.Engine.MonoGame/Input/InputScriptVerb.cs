namespace Arpg.Engine.MonoGame.Input;

/// <summary>What one scripted input event does.</summary>
public enum InputScriptVerb
{
    /// <summary>Touch 0 goes down.</summary>
    Down,
    /// <summary>Touch 0 moves.</summary>
    Move,
    /// <summary>Touch 0 goes up.</summary>
    Up,
    /// <summary>The back key.</summary>
    Back,
    /// <summary>A function key.</summary>
    Function,
    /// <summary>Typed characters.</summary>
    Text,
    /// <summary>Holds the later events until a log line holding the text was written.</summary>
    Wait,
    /// <summary>A game key goes down and is held for that frame only.</summary>
    Press,
    /// <summary>A game key goes down and stays held until its release.</summary>
    Hold,
    /// <summary>A held game key comes up.</summary>
    Release,
}
