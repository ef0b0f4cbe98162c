namespace Arpg.Game;

/// <summary>The one panel the item popup shows.</summary>
public enum ItemPanelKind
{
    /// <summary>One piece of equipment by itself.</summary>
    Single,

    /// <summary>A piece beside the piece of its equip type the own character wears.</summary>
    Compare,

    /// <summary>A material, rune or event item.</summary>
    Material,

    /// <summary>An exchange-tier material, with the button to the material exchange.</summary>
    ExchangeMaterial,
}
