namespace Arpg.Game;

/// <summary>How switching a monster's control moves its parts: its agent, and whether its sight area shows while control is on.</summary>
public readonly record struct ControllerRule(AgentRule Agent, bool SightWithControl = false);
