/*
 * Builds the difficulty picker's object tree in code and hands its parts to a LvOfDiffLayer, which
 * fills, colours and moves them at run time. Build makes the popup frame, then the tabs, the list
 * and the arrows, storing each part in the layer field its methods read. BuildCell is not called
 * directly: it goes to the list as the row template, and rows made from it get their values from
 * the layer's OnGetItemByIndex.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The difficulty picker's template: three tier tabs over the scrolling list of difficulties, with its arrows.</summary>
internal static class LvOfDiffLayerTemplate
{
    public const float RowHeight = 84f;
    public const float RowSpacing = 8f;
    /// <summary>
    /// Six rows need 6 * 84 + 5 * 8 = 544, so a view of 540 shows five whole rows and nearly all of
    /// a sixth.
    /// </summary>
    public const float ListHeight = 540f;
    private static readonly Vector2 CellSize = new(420f, RowHeight);

    public static void Build(SceneObject root)
    {
        var (blind, frame) = PopupTemplate.Begin(root, new Vector2(540f, 760f));
        var layer = root.AddComponent<LvOfDiffLayer>();
        layer.frameRectTr = (RectTransform)frame.Transform;
        for (var i = 0; i < 3; i++)
        {
            // The click handler runs after the loop has ended; capturing i itself would make each
            // tab pass 3.
            var idx = i;
            var tab = UiKit.Child(frame, "Tab" + i, new Vector2(-160f + 160f * i, 310f), new Vector2(150f, 74f));
            var off = tab.AddComponent<Image>();
            off.Sprite = UiKit.Sprite(tab, "tab_off");
            off.Type = ImageType.Sliced;
            tab.AddComponent<Button>().OnClick.AddListener(() => layer.OnClickTabBtn(idx));
            var on = UiKit.Panel(tab, "Selected", Vector2.Zero, new Vector2(150f, 74f), "tab_on");
            on.RaycastTarget = false;
            layer.onImgForTabBtn[i] = on.GameObject;
            var text = UiKit.Label(tab, "Text", Vector2.Zero, new Vector2(140f, 40f), 24f, UiKit.TextLight);
            text.Wrap = false;
            layer.textForTabBtn[i] = text;
            // The first tier has no lock, so tab 1 fills slot 0 and tab 2 slot 1, as PlaceLock
            // expects.
            if (i > 0)
            {
                var lockIcon = UiKit.Picture(tab, "Lock", "icon_lock", Vector2.Zero, new Vector2(34f, 34f));
                layer.lockRectTrs[i - 1] = (RectTransform)lockIcon.Transform;
                lockIcon.GameObject.SetActive(false);
            }
        }

        // The template's name must stay the one OnGetItemByIndex asks the list for.
        var list = ListTemplate.Build(frame, new Vector2(0f, -25f), new Vector2(440f, ListHeight), RowHeight, RowSpacing, new Template(nameof(LvOfDiffCell), BuildCell, rect: true));
        list.GameObject.AddComponent<Image>().Color = Color.Clear;
        layer.listView = list;
        layer.sampleCell = UiKit.Child(frame, "SampleCell", Vector2.Zero, CellSize);
        layer.arrows[0] = UiKit.Picture(frame, "ArrowUp", "arrow_up", new Vector2(0f, 266f), new Vector2(44f, 44f)).GameObject;
        layer.arrows[1] = UiKit.Picture(frame, "ArrowDown", "arrow_down", new Vector2(0f, -328f), new Vector2(44f, 44f)).GameObject;
        layer.arrows[0]!.SetActive(false);
        layer.arrows[1]!.SetActive(false);
        PopupTemplate.End(root, blind, frame);
    }

    private static void BuildCell(SceneObject row)
    {
        ((RectTransform)row.Transform).SizeDelta = CellSize;
        var cell = row.AddComponent<LvOfDiffCell>();
        cell.rectTr = (RectTransform)row.Transform;
        var face = row.AddComponent<Image>();
        face.Sprite = UiKit.Sprite(row, "button_1_gray");
        face.Type = ImageType.Sliced;
        var button = row.AddComponent<Button>();
        // LvOfDiffCell.UpdateUI swaps the face through TargetGraphic; without it a row would stay
        // grey.
        button.TargetGraphic = face;
        cell.button = button;
        var arrow = UiKit.Picture(row, "Arrow", "arrow_down", new Vector2(-178f, 0f), new Vector2(40f, 40f));
        arrow.Transform.LocalRotationZ = 90f;
        cell.arrowObj = arrow.GameObject;
        var text = UiKit.Label(row, "Text", Vector2.Zero, CellSize - new Vector2(24f, 8f), 34f, UiKit.TextOnButton);
        // On one line, PreferredWidth is the numeral's full width, from which UpdateUI places the
        // lock: a width of 60 gives x = -0.5 * 60 - 10 = -40.
        text.Wrap = false;
        cell.text = text;
        var lockIcon = UiKit.Picture(row, "Lock", "icon_lock", Vector2.Zero, new Vector2(40f, 40f));
        cell.lockRectTr = (RectTransform)lockIcon.Transform;
    }
}
