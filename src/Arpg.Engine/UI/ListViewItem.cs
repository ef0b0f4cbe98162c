namespace Arpg.Engine;

/// <summary>Marks a row object of a list view; the list adds it to each row it builds from a template.</summary>
public sealed class ListViewItem : Component
{
    /// <summary>Row index the row shows now (-1 while pooled).</summary>
    public int Index { get; internal set; } = -1;

    /// <summary>Name of the template the row was built from.</summary>
    public string TemplateName { get; internal set; } = "";

    /// <summary>The list that owns the row.</summary>
    public ListView? Owner { get; internal set; }

    /// <summary>The row's rect transform.</summary>
    public RectTransform RectTransform => (RectTransform)Transform;
}
