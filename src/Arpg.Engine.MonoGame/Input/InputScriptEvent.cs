using System.Numerics;

namespace Arpg.Engine.MonoGame.Input;

/// <summary>One scripted input event at a frame (from 1); <paramref name="GameKeys"/> are the game keys of a key, hold or release.</summary>
public sealed record InputScriptEvent(int Frame, InputScriptVerb Verb, Vector2? Position, FunctionKey Key, string? Text, GameKey GameKeys = GameKey.None);
