namespace Arpg.Engine;

/// <summary>A member of a <see cref="SlotList{T}"/>: its index there, -1 while it is in none.</summary>
internal interface ISlotted
{
    int Slot { get; set; }
}
