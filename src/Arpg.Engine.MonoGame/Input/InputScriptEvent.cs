using System.Numerics;

namespace Arpg.Engine.MonoGame.Input;

/// <summary>One scripted input event at a frame (from 1).</summary>
public sealed record InputScriptEvent(int Frame, InputScriptVerb Verb, Vector2? Position, FunctionKey Key, string? Text);
