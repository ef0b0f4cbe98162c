namespace Arpg.Game;

/// <summary>The attribution event of a first clear: its token (empty for an act without one), and whether it asks for the store review.</summary>
public readonly record struct FirstClearEvent(string Token, bool AsksForReview);
