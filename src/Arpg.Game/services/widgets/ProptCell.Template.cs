/*
 * Holds the row layouts of the stat list and turns an indent and a title flag into a build action.
 * Running that action on a root sizes it to 640 x 52, adds a ProptCell and hands it the labels it
 * creates. A title row gets a plate and a centred caption and leaves dataText null.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The stat list's row templates: a title row and the value rows of three indent levels.</summary>
internal static class ProptCellTemplates
{
    /// <summary>The row templates by name with their title indent (the title row has no value).</summary>
    public static readonly (string Name, float Indent, bool IsTitle)[] Rows =
    [
        ("ProptCellForTitle", 0f, true),
        ("ProptCellForData", 20f, false),
        ("ProptCellForSub1", 20f, false),
        ("ProptCellForSub2", 50f, false),
        ("ProptCellForSub3", 80f, false),
    ];

    private static readonly Vector2 Size = new(640f, 52f);

    public static Action<SceneObject> Build(float indent, bool isTitle) => root =>
    {
        var half = new Vector2(0.5f, 0.5f);
        var rect = (RectTransform)root.Transform;
        rect.Place(half, half, half, Vector2.Zero, Size);
        var cell = root.AddComponent<ProptCell>();
        cell.rectTr = rect;
        if (isTitle)
        {
            UiKit.Panel(root, "Plate", Vector2.Zero, Size, "panel_dark").RaycastTarget = false;
            cell.titleText = UiKit.Label(root, "TitleText", Vector2.Zero, Size - new Vector2(30f, 0f), 28f, UiKit.TextGold);
            return;
        }

        // Indent is taken off the width as well as added to the left edge, so the title's right
        // edge stays at 80. With indent 50 the width is 350 and the centre -95, spanning -270 to
        // 80; the value starts at 90.
        var titleWidth = 400f - indent;
        cell.titleText = UiKit.Label(root, "TitleText", new Vector2(-Size.X / 2f + indent + titleWidth / 2f, 0f), new Vector2(titleWidth, Size.Y), 24f, UiKit.TextLight, TextAlignment.Left);
        cell.dataText = UiKit.Label(root, "DataText", new Vector2(Size.X / 2f - 120f, 0f), new Vector2(220f, Size.Y), 24f, UiKit.TextGold, TextAlignment.Right);
        cell.titleText.Wrap = cell.dataText.Wrap = false;
    };
}
