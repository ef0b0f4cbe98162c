namespace Arpg.Game;

/// <summary>A mode's stage table as the ranking lists read it: its row count and each row's act and stage.</summary>
public interface IStageTable
{
    int Count { get; }

    bool TryRow(int no, out int act, out int stage);
}
