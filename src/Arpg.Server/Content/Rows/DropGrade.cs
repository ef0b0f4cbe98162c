namespace Arpg.Server.Content.Rows;

/// <summary>One entry of a stage's drop table: an item grade and its weight.</summary>
public readonly record struct DropGrade(int Grade, int Rate);
