/*
 * Exercises small UI widgets and the sheet reader: property and stat rows, the help popup, the
 * language order and the region picker. The widget tests build a host, take a widget from a
 * template or assemble it by hand, feed it data and read back its texts, sizes and active flags.
 * NewProptFrame does the assembly for the two property row tests, while the language order and the
 * picker height are plain static functions called without a host.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

public sealed class SmallWidgetTests
{
    /// <summary>
    /// Wires by hand the references that UpdateUI works on. The three default sizes differ in
    /// height (40, 76 and 120), so the height alone tells a test which of them was taken.
    /// </summary>
    private static ProptFrame NewProptFrame(EngineHost host)
    {
        ProptFrame frame = null!;
        host.Batch(() =>
        {
            var list = new SceneObject(host, "List", rect: true);
            list.AddComponent<Canvas>();
            var root = RectTransform.Create(list.Transform, "ProptFrame", Vector2.Zero, new Vector2(640f, 40f)).GameObject;
            frame = root.AddComponent<ProptFrame>();
            frame.rectTr = (RectTransform)root.Transform;
            frame.text = RectTransform.Create(root.Transform, "Text", Vector2.Zero, new Vector2(620f, 40f)).GameObject.AddComponent<Text>();
            frame.text.Wrap = false;
            frame.lineObj = RectTransform.Create(root.Transform, "Line", Vector2.Zero, new Vector2(620f, 2f)).GameObject;
            frame.defaultSize = new Vector2(640f, 40f);
            frame.defaultSize2 = new Vector2(640f, 76f);
            frame.defaultSize3 = new Vector2(640f, 120f);
        });
        return frame;
    }

    /// <summary>
    /// A "propt" row is 40 high while its text fits on one line and 76 once it reaches the one-line
    /// width. The "desc" row gets 120 even for a short text, because its kind decides and not its
    /// width.
    /// </summary>
    [Theory]
    [InlineData("propt", "Attack +12", false, 40f)]
    [InlineData("propt", "A very long property line that certainly runs wider than the one-line width of six hundred and twenty", true, 76f)]
    [InlineData("desc", "Short", false, 120f)]
    public void A_property_row_takes_its_size_from_its_kind_and_width(string type, string data, bool wide, float height)
    {
        using var host = TestGame.Create().Build().Host;
        var frame = NewProptFrame(host);
        frame.UpdateUI(new Dictionary<string, string> { ["type"] = type, ["data"] = data, ["drawLine"] = "" });
        Assert.Equal(data, frame.text!.Value);
        Assert.Equal(height, frame.rectTr!.Height);
        Assert.True(frame.lineObj!.ActiveSelf);
        // The width decides only for "propt" rows, so the wide flag of the "desc" case is not
        // checked.
        if (type == "propt")
        {
            Assert.Equal(wide, frame.text.PreferredWidth >= ProptFrame.OneLineWidth);
        }

        // A recycled row without "drawLine" hides the line; an unknown kind leaves text and size.
        frame.UpdateUI(new Dictionary<string, string> { ["type"] = "other", ["data"] = "x" });
        Assert.False(frame.lineObj.ActiveSelf);
        Assert.Equal(data, frame.text.Value);
        Assert.Equal(height, frame.rectTr.Height);
    }

    // Twenty "@" are twenty font sizes wide: at 31 exactly the one-line limit of 620, which already wraps.
    [Theory]
    [InlineData(30.9f, 40f)]
    [InlineData(31f, 76f)]
    [InlineData(31.1f, 76f)]
    public void A_property_line_exactly_620_wide_takes_the_wrapped_size(float fontSize, float height)
    {
        using var host = new EngineHost();
        var frame = NewProptFrame(host);
        // The font size has to be set before UpdateUI, which measures the text to choose a size.
        // 30.9 × 20 = 618 stays at 40, while 31 × 20 = 620 and 31.1 × 20 = 622 take 76.
        frame.text!.FontSize = fontSize;
        frame.UpdateUI(new Dictionary<string, string> { ["type"] = "propt", ["data"] = new string('@', 20) });

        // Confirms the premise of the cases, that the text really measures twenty font sizes, so a
        // change in font metrics shows up here and not as a puzzling height.
        Assert.Equal(fontSize * 20f, frame.text.PreferredWidth, 3);
        Assert.Equal(height, frame.rectTr!.Height);
    }

    [Fact]
    public void Stat_rows_show_their_title_and_value()
    {
        using var host = TestGame.Create().Build().Host;
        StartupScreens.Register(host);
        var title = host.Instantiate("01_UI/Prefabs/ProptCellForTitle")!.GetComponent<ProptCell>()!;
        var data = host.Instantiate("01_UI/Prefabs/ProptCellForSub2")!.GetComponent<ProptCell>()!;
        title.UpdateUIForTitle(0, new Dictionary<string, string> { ["title"] = "Attack" });
        data.UpdateUIForData(3, new Dictionary<string, string> { ["title"] = "Damage", ["val"] = "1,234" });
        Assert.Equal((0, "Attack"), (title.row, title.titleText!.Value));
        // The title template has no value text, so UpdateUIForTitle has to work while dataText is
        // null.
        Assert.Null(title.dataText);
        Assert.Equal((3, "Damage", "1,234"), (data.row, data.titleText!.Value, data.dataText!.Value));
    }

    [Fact]
    public void The_help_popup_grows_with_its_description_and_a_background_touch_closes_it()
    {
        using var f = TestGame.Create().Screens().Build();
        StartupScreens.Register(f.Host);
        var popup = f.Screen<GuideInfoLayer>(UIName.GuideInfoLayer);
        // Init takes localisation keys, not texts. No argument is supplied for the second one, so
        // its {0} stays in the description as it is.
        popup.Init("uiServerMsg1", "uiServerMsg82");
        Assert.Equal("Maintenance", popup.nameText!.Value);
        Assert.Equal("Maintenance in {0}", popup.descText!.Value);
        // The popup's height is the description's preferred height plus a fixed 200, so a longer
        // text makes a taller popup.
        Assert.Equal(popup.descText.PreferredHeight + 200f, popup.rectTr!.Height, 3);

        f.Host.RunSeconds(0.5f);
        // The tap lands near a corner of the screen, away from the popup's content, and so counts
        // as a touch on the background.
        f.Host.Tap(new Vector2(20f, 20f));
        Assert.DoesNotContain(UIName.GuideInfoLayer, f.Stack);
    }

    [Fact]
    public void The_sheet_reader_keeps_quoted_commas_and_line_breaks_in_one_cell_and_splits_rows_at_markers()
    {
        // ReplaceMarkers has to run before Parse: it turns [Newline] into a row break, so r3
        // becomes a row of its own instead of part of r2's last cell. The quoted line break stays
        // inside r1's cell, the header " a " is found as "a", and the blank line at the end adds
        // no row.
        var rows = MN_Sheet.Parse(MN_Sheet.ReplaceMarkers("key, a , b\nr1,\"x, y\nz\",2\nr2,3,4[Newline]r3,5,6\n\n"));
        Assert.Equal(["r1", "r2", "r3"], rows.Keys);
        Assert.Equal("x, y\nz", rows["r1"]["a"]);
        Assert.Equal("2", rows["r1"]["b"]);
        Assert.Equal(("5", "6"), (rows["r3"]["a"], rows["r3"]["b"]));
    }

    [Fact]
    public void The_sheet_component_reads_its_sheets_and_answers_none_for_what_it_lacks()
    {
        using var host = TestGame.Create().Build().Host;
        MN_Res.Instance!.InitData();
        host.Resources.Register("01_UI/Sheet/Units", new TextAsset("Units", "id,name\nu1,Knight\n"));
        MN_Sheet sheet = null!;
        host.Batch(() =>
        {
            var o = new SceneObject(host, "Sheets");
            sheet = o.AddComponent<MN_Sheet>();
            sheet.Sheets = [new MN_Sheet.Sheet("Units", 1)];
        });
        // One frame passes so that the component has started before it is asked for rows.
        host.RunFrames(1);
        Assert.Same(sheet, MN_Sheet.Instance);
        Assert.Equal("Knight", sheet.GetRow("Units", "u1")!["name"]);
        // An unknown id in a known sheet and an unknown sheet both answer null, so callers have to
        // test for it before they index a row.
        Assert.Null(sheet.GetRow("Units", "u2"));
        Assert.Null(sheet.GetSheet("Items"));
    }

    /// <summary>
    /// The device's language moves to the front and the others keep the order English,
    /// ChineseTraditional, Korean. "Korean" therefore gives Korean, English, ChineseTraditional,
    /// and "French", which is not on offer, leaves the order untouched.
    /// </summary>
    [Theory]
    [InlineData("ChineseTraditional", new[] { SystemLanguage.ChineseTraditional, SystemLanguage.English, SystemLanguage.Korean })]
    [InlineData("Korean", new[] { SystemLanguage.Korean, SystemLanguage.English, SystemLanguage.ChineseTraditional })]
    [InlineData("French", new[] { SystemLanguage.English, SystemLanguage.ChineseTraditional, SystemLanguage.Korean })]
    public void The_language_list_starts_with_the_devices_own(string system, SystemLanguage[] order) =>
        Assert.Equal(order, LanguageLayer.OrderFor(system));

    /// <summary>
    /// The first two cases fit 55 plus 85 a row: 55 + 85 = 140 and 55 + 3 × 85 = 310. Twenty rows
    /// would come to 1755, so the limit of 1080 applies.
    /// </summary>
    [Theory]
    [InlineData(1, 140f)]
    [InlineData(3, 310f)]
    [InlineData(20, 1080f)]
    public void A_pickers_frame_follows_its_rows_up_to_a_limit(int rows, float height) =>
        Assert.Equal(height, PickerFrame.HeightFor(rows));

    [Fact]
    public void An_ordinary_device_is_offered_one_region()
    {
        using var f = TestGame.Create().Screens().Build();
        StartupScreens.Register(f.Host);
        // Both values have to be set before the screen is made, because the picker works out its
        // region list from them when it opens.
        MN_Data.Instance!.deviceId = "not-a-developer";
        MN_Data.Instance.curServerResion = GameEnum.ServerResion.Global;
        var picker = f.Screen<ServerLayer>(UIName.ServerLayer);
        Assert.Equal([GameEnum.ServerResion.Global], MN_Data.Instance.servers);
        // The same 140 that PickerFrame.HeightFor gives for a single row.
        Assert.Equal(140f, picker.frameRectTr!.Height);
        Assert.Equal("SERVER_Global", picker.listView!.GetShownRow(0)!.GetComponent<ServerCell>()!.text!.Value);
    }
}
