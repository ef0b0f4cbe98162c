namespace Arpg.Engine;

/// <summary>
/// One row of an open drop-down's list (put it on the row template with a touch-target graphic): it
/// shows an option and picks it when tapped.
/// </summary>
public sealed class DropdownItem : Component, IPointerClickHandler
{
    /// <summary>Shows the option's text.</summary>
    public Text? Label { get; set; }

    /// <summary>Shows the option's picture (hidden when it has none).</summary>
    public Image? Picture { get; set; }

    /// <summary>Shown only on the selected row (a tick, a highlight).</summary>
    public Graphic? Selected { get; set; }

    /// <summary>The option index the row shows.</summary>
    public int Index { get; private set; } = -1;

    /// <summary>The drop-down the row belongs to.</summary>
    public Dropdown? Owner { get; private set; }

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData eventData) => Owner?.Pick(Index);

    internal void Show(Dropdown owner, int index, DropdownOption option, bool selected)
    {
        Owner = owner;
        Index = index;
        if (Label is not null)
        {
            Label.Value = option.Text;
        }

        if (Picture is not null)
        {
            Picture.Sprite = option.Image;
            Picture.Enabled = option.Image is not null;
        }

        if (Selected is not null)
        {
            Selected.Enabled = selected;
        }
    }
}
