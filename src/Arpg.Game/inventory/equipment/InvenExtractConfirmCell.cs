/*
 * Holds one row's number and text, and writes the string it is given into the text.
 */
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>One row of the dismantle confirmation.</summary>
public sealed class InvenExtractConfirmCell : Component
{
    public Text? text;
    public int row;

    public void UpdateUI(string data)
    {
        if (text is not null)
        {
            text.Value = data;
        }
    }
}
