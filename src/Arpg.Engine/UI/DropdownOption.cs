namespace Arpg.Engine;

/// <summary>One choice of a drop-down: a text, an optional picture.</summary>
public sealed class DropdownOption
{
    /// <summary>Creates an option.</summary>
    public DropdownOption(string text, Sprite? image = null)
    {
        Text = text;
        Image = image;
    }

    /// <summary>The option's text (a localised list rewrites it).</summary>
    public string Text { get; set; }

    /// <summary>The option's picture, or null.</summary>
    public Sprite? Image { get; set; }
}
