namespace Arpg.Rules;

/// <summary>A worn piece as the attribute sums see it: its needs and its property lines.</summary>
public sealed record WornPiece(EquipNeeds Needs, IReadOnlyList<PropertyLine> Lines);
