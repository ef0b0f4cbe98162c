/*
 * Builds the nickname popup in code. PopupTemplate.Begin makes the backdrop and the frame, a
 * NickLayer is added to the root, and each control is created, tied to its handler and stored in
 * the layer's fields before PopupTemplate.End finishes the popup. Each gender has a gray and a
 * yellow button in the same place, and NickLayer shows one of the two at a time.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The nickname screen's template: two gender buttons, the nickname input and confirm.</summary>
internal static class NickLayerTemplate
{
    /// <summary>The typed nickname.</summary>
    public static readonly Color TypedColor = UiKit.TextLight;

    /// <summary>The hint shown while nothing is typed.</summary>
    public static readonly Color PlaceholderColor = Color.FromBytes(0xB8, 0xC0, 0xD0);

    public static void Build(SceneObject root)
    {
        var (blind, frame) = PopupTemplate.Begin(root, new Vector2(620f, 640f));
        var layer = root.AddComponent<NickLayer>();

        layer.genderTitleText = UiKit.Label(frame, "GenderTitle", new Vector2(0f, 250f), new Vector2(560f, 50f), 30f, UiKit.TextGold);
        // The order is fixed by NickLayer.UpdateGenderUI, which takes slot 0 as "M" and slot 1 as
        // "F"; marks follows the same order.
        string[] genders = ["M", "F"];
        string[] marks = ["♂", "♀"];
        for (var i = 0; i < 2; i++)
        {
            // Declared inside the loop, so each click handler keeps its own gender.
            var g = genders[i];
            // With a width of 220 the buttons span -240 to -20 and 20 to 240, which leaves a gap
            // of 40.
            var x = i == 0 ? -130f : 130f;
            var (off, offText) = UiKit.Button(frame, "GenderOff" + g, "gray", new Vector2(x, 150f), new Vector2(220f, 100f));
            offText.Value = marks[i];
            offText.FontSize = 48f;
            off.OnClick.AddListener(() => layer.OnClickGenderBtn(g));
            var (on, onText) = UiKit.Button(frame, "GenderOn" + g, "yellow", new Vector2(x, 150f), new Vector2(220f, 100f));
            onText.Value = marks[i];
            onText.FontSize = 48f;
            on.OnClick.AddListener(() => layer.OnClickGenderBtn(g));
            layer.offImgs[i] = off.GameObject;
            layer.onImgs[i] = on.GameObject;
        }

        layer.nickTitleText = UiKit.Label(frame, "NickTitle", new Vector2(0f, 30f), new Vector2(560f, 50f), 30f, UiKit.TextGold);
        var input = UiKit.Panel(frame, "Field", new Vector2(0f, -60f), new Vector2(500f, 84f), "panel_light");
        // Light type on the navy field; the hint a step dimmer, still easy to read.
        var typed = UiKit.Label(input.GameObject, "Text", Vector2.Zero, new Vector2(460f, 70f), 32f, TypedColor);
        typed.Wrap = false;
        // Markup typed into a nickname is shown as plain characters and does not style the text.
        typed.RichText = false;
        var place = UiKit.Label(input.GameObject, "Placeholder", Vector2.Zero, new Vector2(460f, 70f), 28f, PlaceholderColor);
        place.Wrap = false;
        var field = input.GameObject.AddComponent<InputField>();
        // The field needs both labels: one shows the typed text, the other the hint while it is
        // empty.
        field.TextComponent = typed;
        field.Placeholder = place;
        field.CaretColor = TypedColor;
        layer.field = field;
        layer.placeText = place;

        var (confirm, confirmText) = UiKit.Button(frame, "ConfirmBtn", "green", new Vector2(0f, -220f), new Vector2(300f, 96f));
        confirm.OnClick.AddListener(layer.OnClickConfirmBtn);
        layer.confirmBtn = confirm;
        layer.confirmBtnText = confirmText;

        PopupTemplate.End(root, blind, frame).isBackKeyException = true;
    }
}
