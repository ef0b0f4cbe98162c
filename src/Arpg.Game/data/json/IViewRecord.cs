namespace Arpg.Game;

/// <summary>A record that reads itself from one JSON object through a strict view.</summary>
internal interface IViewRecord
{
    void Read<T>(T root)
        where T : struct, IJsonView<T>;
}
