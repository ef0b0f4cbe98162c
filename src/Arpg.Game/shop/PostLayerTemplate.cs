/*
 * Builds the mailbox popup and the rows of its list, and connects their parts to PostLayer and
 * PostCell. Build runs once for the popup and passes Cell to the list as the builder of a row. The
 * texts and visibility of the parts are set later by the two components.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The mailbox: the list of mail, each with its reward or a wider message, its time left and the claim button.</summary>
internal static class PostLayerTemplate
{
    public const float RowHeight = 140f;
    private static readonly Vector2 Size = new(680f, 1000f);

    public static void Build(SceneObject root)
    {
        PostLayer? layer = null;
        // Passed as a function because layer is assigned only on the next line.
        var (blind, frame, title) = ClaimTemplates.Popup(root, Size, () => layer!.OnClickCloseBtn);
        layer = root.AddComponent<PostLayer>();
        layer.titleText = title;
        // The row template is registered under the name PostCell, which PostLayer.OnGetItemByIndex
        // asks for; change both together.
        layer.listView = ClaimTemplates.List(frame, new Vector2(0f, -30f), new Vector2(ClaimTemplates.ListWidth, 860f), RowHeight, nameof(PostCell), Cell);
        layer.sampleCell = UiKit.Child(frame, "SampleCell", Vector2.Zero, new Vector2(ClaimTemplates.ListWidth, RowHeight));
        layer.emptyText = UiKit.Label(frame, "EmptyText", new Vector2(0f, 0f), new Vector2(600f, 80f), 26f, UiKit.TextLight);
        PopupTemplate.End(root, blind, frame);
    }

    public static void Cell(SceneObject row)
    {
        var line = ClaimTemplates.Row(row, RowHeight);
        var cell = row.AddComponent<PostCell>();
        cell.lineObj = line;
        cell.rwdFrameObj = UiKit.Child(row, "RwdFrame", new Vector2(-250f, 0f), new Vector2(100f, 100f));
        cell.rwdThum = ThumTemplates.RwdThum(cell.rwdFrameObj, Vector2.Zero, 100f, new Vector2(0f, -70f), new Vector2(100f, 30f), new Vector2(-30f, -34f));
        // The thumbnail's own name label, which PostCell.UpdateUI turns off.
        cell.rwdNameText = cell.rwdThum.nameText;
        // Both message labels end at x 130, short of the button's left edge at 155. This one
        // starts at -190, right of the reward frame, which ends at -200; the wide one starts at
        // -290, over the frame's place, so only one of them may be shown.
        cell.msgText = Message(row, "Msg", new Vector2(-30f, 14f), 320f);
        cell.msgTextForEmptyRwd = Message(row, "MsgWide", new Vector2(-80f, 14f), 420f);
        cell.remainText = UiKit.Label(row, "Remain", new Vector2(-30f, -44f), new Vector2(320f, 30f), 18f, UiKit.TextGold, TextAlignment.Left);
        var (receive, receiveText) = UiKit.Button(row, "ReceiveBtn", "blue", new Vector2(230f, 0f), new Vector2(150f, 64f));
        receive.OnClick.AddListener(cell.OnClickReceiveBtn);
        cell.receiveBtnText = receiveText;
    }

    // Mail text comes from outside: shown as written, never read as markup.
    private static Text Message(SceneObject row, string name, Vector2 position, float width)
    {
        var text = UiKit.Label(row, name, position, new Vector2(width, 80f), 20f, UiKit.TextLight, TextAlignment.Left);
        text.RichText = false;
        return text;
    }
}
