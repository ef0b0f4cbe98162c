namespace Arpg.Engine;

/// <summary>One step of a canvas's draw list: a graphic, or the start or end of a clip; Clip is the index of the enclosing clip's entry (-1 for none).</summary>
internal readonly record struct UiEntry(UiEntryKind Kind, Graphic? Graphic, RectMask? Mask, int Clip);
