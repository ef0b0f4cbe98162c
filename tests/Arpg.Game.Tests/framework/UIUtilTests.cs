/*
 * Checks the UI helpers for text sizing, icon and text centring and canvas scale, the two-part
 * card flip, and Util.ReAssignShader. TextOnCanvas supplies a text under a canvas in a 10 by 10
 * box, so a helper's change of size shows against a known start. Expected text sizes are read from
 * the text's own preferred size instead of being written down, so they follow the font's
 * measurements. The flip tests call ActFlip once and then sample angles and active flags as host
 * time advances.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

public sealed class UIUtilTests
{
    /// <summary>
    /// The box is set to 10 by 10 whatever the text needs, so a width above 10 proves that a helper
    /// has resized it.
    /// </summary>
    private static (SceneObject Root, Text Text) TextOnCanvas(EngineHost host, string value)
    {
        var root = new SceneObject(host, "canvas", rect: true);
        root.AddComponent<Canvas>();
        var obj = new SceneObject(host, "text", rect: true);
        obj.Transform.SetParent(root.Transform, worldPositionStays: false);
        var text = obj.AddComponent<Text>();
        text.Value = value;
        ((RectTransform)obj.Transform).SetSize(new Vector2(10f, 10f));
        return (root, text);
    }

    [Fact]
    public void A_text_box_takes_its_preferred_size()
    {
        using var host = TestGame.Create().Build().Host;
        var (_, text) = TextOnCanvas(host, "Reset 12");
        UIUtil.ReplaceTextSize(text);
        var rect = (RectTransform)text.Transform;
        Assert.True(rect.Width > 10f);
        Assert.Equal(new Vector2(text.PreferredWidth, text.PreferredHeight), rect.Size);
        // The text contains a blank where it could wrap, so a single line shows that the new width
        // is really enough.
        Assert.Equal(1, text.Layout.LineCount);
    }

    // A 64-unit box at 16: a word that fits keeps its size, a longer one shrinks to fit, a far longer one stops at the floor.
    [Theory]
    [InlineData("Elite", false, false)]
    [InlineData("Champion", true, false)]
    [InlineData("Champion of the eastern marches", true, true)]
    public void A_text_too_wide_for_its_box_shrinks_until_it_fits_but_not_below_the_floor(string value, bool shrinks, bool atFloor)
    {
        using var host = TestGame.Create().Build().Host;
        var (_, text) = TextOnCanvas(host, value);
        ((RectTransform)text.Transform).SetSize(new Vector2(64f, 22f));
        text.FontSize = 16f;

        UIUtil.ShrinkToWidth(text, 10f);

        Assert.Equal(shrinks, text.FontSize < 16f);
        Assert.Equal(atFloor, text.FontSize == 10f);
        // At the floor of 10 the longest text may still be wider than 64, so the width is checked
        // just for the cases that stop above the floor.
        Assert.True(atFloor || text.PreferredWidth <= 64f, $"{value}: {text.PreferredWidth} at {text.FontSize}");
    }

    [Theory]
    [InlineData(1, true, true)]
    [InlineData(2, true, false)]
    [InlineData(3, false, false)]
    [InlineData(0, false, false)]
    public void Icon_and_text_centring_widens_the_text_and_for_type_1_moves_it(int type, bool widens, bool moves)
    {
        using var host = TestGame.Create().Build().Host;
        var (root, text) = TextOnCanvas(host, "1,500");
        var icon = new SceneObject(host, "icon", rect: true);
        icon.Transform.SetParent(root.Transform, worldPositionStays: false);
        var iconRect = (RectTransform)icon.Transform;
        iconRect.SetSize(new Vector2(40f, 40f));
        // The icon's y of 7 differs from the text's 5 below, so a helper that copied the icon's
        // height position would be noticed.
        iconRect.AnchoredPosition = new Vector2(10f, 7f);
        icon.Transform.LocalScale = new Vector3(1.5f, 1f, 1f);
        var rect = (RectTransform)text.Transform;
        rect.AnchoredPosition = new Vector2(-3f, 5f);

        UIUtil.RePosCenterForIconAndText(iconRect, text, type);

        // Types 1 and 2 make the box one unit wider than the preferred width; 0 and 3 leave it at
        // 10. The height stays 10 for all four.
        Assert.Equal(widens ? text.PreferredWidth + 1f : 10f, rect.Width, 3);
        Assert.Equal(10f, rect.Height);
        // The move changes x alone, from -3 to 20, and keeps the text's own y.
        Assert.Equal(moves ? new Vector2(20f, 5f) : new Vector2(-3f, 5f), rect.AnchoredPosition);
    }

    /// <summary>
    /// The expected scales are ratios to 720 by 1280. At 1080 by 1280 these are 1.5 and 1, and a
    /// match of 0 takes the width's, 1 the height's. At 1440 by 1280 with 0.5 the result is the
    /// square root of 2 x 1, about 1.414, so the blend is geometric; a plain average would give
    /// 1.5.
    /// </summary>
    [Theory]
    [InlineData(720f, 1280f, 0f, 1f)]
    [InlineData(1440f, 2560f, 0.5f, 2f)]
    [InlineData(1080f, 1280f, 0f, 1.5f)]
    [InlineData(1080f, 1280f, 1f, 1f)]
    [InlineData(1440f, 1280f, 0.5f, 1.4142135f)]
    public void The_canvas_scale_blends_the_width_and_height_ratios_by_the_match(float w, float h, float match, float scale)
    {
        using var host = TestGame.Create().Build().Host;
        host.ScreenSize = new Vector2(w, h);
        var canvas = new SceneObject(host, "c", rect: true).AddComponent<Canvas>();
        canvas.MatchWidthOrHeight = match;
        Assert.Equal(scale, UIUtil.GetScale(canvas), 4);
    }

    [Fact]
    public void A_card_flip_turns_the_front_away_then_the_back_in_and_switches_the_front_off()
    {
        using var host = TestGame.Create().Build().Host;
        var a = new SceneObject(host, "a");
        var b = new SceneObject(host, "b");
        b.SetActive(false);
        // A tilted start, so the check right after the call shows that ActFlip sets the angle to 0
        // before any frame runs.
        a.Transform.LocalEulerAngles = new Vector3(0f, 30f, 0f);

        UIUtil.ActFlip(a, b, 1f);
        Assert.Equal(0f, a.Transform.LocalEulerAngles.Y);
        // A flip of 1 s has two halves of 0.5 s. The samples fall at 0.25 s, in the front's turn,
        // at 0.75 s, in the back's, and at 1.25 s, after the end.
        host.RunSeconds(0.25f);
        Assert.InRange(a.Transform.LocalEulerAngles.Y, 1f, 89f);
        Assert.False(b.ActiveSelf);

        host.RunSeconds(0.5f);
        Assert.True(b.ActiveSelf);
        // The front is still active while the back turns in; it is switched off by the end of the
        // flip, not at the half.
        Assert.True(a.ActiveSelf);
        Assert.InRange(b.Transform.LocalEulerAngles.Y, 1f, 89f);

        host.RunSeconds(0.5f);
        Assert.False(a.ActiveSelf);
        Assert.Equal(0f, b.Transform.LocalEulerAngles.Y, 3);
    }

    [Fact]
    public void A_flip_without_a_front_waits_its_half_before_the_back_turns_in()
    {
        using var host = TestGame.Create().Build().Host;
        var b = new SceneObject(host, "b");
        b.SetActive(false);
        UIUtil.ActFlip(null, b, 1f);
        // 0.4 s lies inside the first half, which passes even though there is no front to turn.
        // The total of 1.15 s is then past the whole flip.
        host.RunSeconds(0.4f);
        Assert.False(b.ActiveSelf);
        host.RunSeconds(0.75f);
        Assert.True(b.ActiveSelf);
        Assert.Equal(0f, b.Transform.LocalEulerAngles.Y, 3);
    }

    [Fact]
    public void Shaders_are_assigned_again_by_name_also_below_switched_off_objects()
    {
        using var host = TestGame.Create().Build().Host;
        var root = new SceneObject(host, "root");
        var child = new SceneObject(host, "child");
        child.Transform.SetParent(root.Transform, worldPositionStays: false);
        // Switched off before the call, so the material sits below an inactive object when the
        // helper starts from the root.
        child.SetActive(false);
        var material = new Material("m", shader: "Sprites/Additive");
        child.AddComponent<MeshRenderer>().SharedMaterial = material;

        Util.ReAssignShader(root);

        Assert.Equal("Sprites/Additive", material.Shader);
    }
}
