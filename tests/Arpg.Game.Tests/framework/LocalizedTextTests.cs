/*
 * Tests that localised texts and dropdowns fill themselves in when they start and follow later
 * language changes. NewHost registers one sheet and reads it, so the tables are ready before a
 * component starts. The tests then run one frame to start the components and change
 * MN_Local.Language to trigger updates.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

public sealed class LocalizedTextTests
{
    private const string Sheet = "key,English,Korean\nuiHello,Hello,안녕\nuiBye,Bye,잘 가\n";

    private static EngineHost NewHost()
    {
        var host = TestGame.Create().Build().Host;
        host.Resources.Register("01_UI/Localization/test", new TextAsset("test", Sheet));
        MN_Local.Read("01_UI/Localization");
        return host;
    }

    [Fact]
    public void A_localised_text_shows_its_key_when_it_starts_and_again_on_every_language_change_until_destroyed()
    {
        using var host = NewHost();
        var obj = new SceneObject(host, "Label", rect: true);
        var text = obj.AddComponent<Text>();
        obj.AddComponent<LocalizedText>().LocalizationKey = "uiHello";
        // Setting the key shows nothing yet; the text is filled in when the component starts, on
        // the first frame.
        Assert.Equal("", text.Value);

        host.RunFrames(1);
        Assert.Equal("Hello", text.Value);
        MN_Local.Language = "Korean";
        Assert.Equal("안녕", text.Value);

        obj.DestroyImmediate();
        // The hand-set value would be overwritten by the next language change if the destroyed
        // component were still listening.
        text.Value = "kept";
        MN_Local.Language = "English";
        Assert.Equal("kept", text.Value);
    }

    [Fact]
    public void A_localised_dropdown_renames_its_options_in_order_and_its_caption_when_the_choice_has_a_key()
    {
        using var host = NewHost();
        var obj = new SceneObject(host, "Picker", rect: true);
        var dropdown = obj.AddComponent<Dropdown>();
        var caption = new SceneObject(host, "Caption", rect: true).AddComponent<Text>();
        dropdown.CaptionText = caption;
        dropdown.AddOptions(["a", "b", "c"]);
        // There are three options but only two keys, so the third option keeps its own text "c".
        obj.AddComponent<LocalizedDropdown>().LocalizationKeys = ["uiHello", "uiBye"];
        dropdown.Value = 1;

        host.RunFrames(1);
        Assert.Equal(["Hello", "Bye", "c"], dropdown.Options.Select(o => o.Text));
        Assert.Equal("Bye", caption.Value);

        MN_Local.Language = "Korean";
        Assert.Equal("잘 가", caption.Value);

        // Option 2 has no key, so a language change must leave the caption alone while the options
        // that have keys are still renamed.
        dropdown.Value = 2;
        caption.Value = "c";
        MN_Local.Language = "English";
        Assert.Equal("c", caption.Value);
        Assert.Equal("Hello", dropdown.Options[0].Text);
    }
}
