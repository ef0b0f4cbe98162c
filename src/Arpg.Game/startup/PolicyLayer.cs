/*
 * Collects the player's consents and sends them to the server. The tick pictures hold the answers
 * while the screen is open; Agree copies them into the user data and sends "splc" only if rows 0
 * and 1 are both ticked, otherwise it shows an alert. An accepted reply closes the screen and
 * hands control back to InitLayer, at the nickname step or the player's data.
 */
using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The terms screen of the start-up: two required consents and push notices, recorded with "splc".</summary>
public sealed class PolicyLayer : Component
{
    public SceneObject?[] chkOnImg = new SceneObject?[3];
    public Text?[] contentText = new Text?[3];
    public Text? allAgreeText;
    public Text? startText;
    public Text?[] viewText = new Text?[2];

    /// <summary>
    /// A missing picture counts as not ticked. The index is not checked here, so callers must pass
    /// one within the array.
    /// </summary>
    private bool IsOn(int idx) => chkOnImg[idx] is { ActiveSelf: true };

    public void OnClickChkBtn(int idx)
    {
        MN_Sound.Instance?.PlayBtn();
        // The unsigned comparison turns away negative and too large indexes before IsOn reads the
        // array.
        if ((uint)idx < (uint)chkOnImg.Length)
        {
            chkOnImg[idx]?.SetActive(!IsOn(idx));
        }
    }

    /// <summary>The folder of the terms and privacy texts the game ships, beside the program.</summary>
    public static string LegalFolder => Path.Combine(AppContext.BaseDirectory, "legal");

    // The texts ship with the game and open in the system's viewer; on a desktop without one the player
    // is told where the file is, so the text can always be read before agreeing to it.
    public void OnClickViewBtn(int idx)
    {
        MN_Sound.Instance?.PlayBtn();
        var name = idx switch
        {
            0 => "terms",
            1 => "privacy",
            _ => null,
        };
        if (name is null)
        {
            return;
        }

        var korean = Host.Services.Device.SystemLanguage == "Korean";
        // For index 0 this gives terms.ko.txt on a Korean system and terms.txt on any other.
        var path = Path.Combine(LegalFolder, name + (korean ? ".ko.txt" : ".txt"));
        if (!Host.Services.Urls.OpenFile(path))
        {
            AlertLayer.Show(MN_Local.Localize("uiPolicyFile", path));
        }
    }

    public void OnClickAllChkBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        foreach (var tick in chkOnImg)
        {
            tick?.SetActive(true);
        }

        // Goes on at once, with no press of the start button; row 2 was ticked as well, so push
        // notices are agreed to along with the terms.
        Agree();
    }

    public void OnClickStartBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        Agree();
    }

    /// <summary>
    /// Agree must have set isPush and isPolicy on the user first, since they are read from there
    /// and not from the ticks.
    /// </summary>
    public void ReqSetPolicy()
    {
        var user = MN_Data.Cfg.user!;
        var param = new Arpg.Protocol.RequestParameters();
        MN_Net.BaseParam(param, "splc", true);
        MN_Net.AddParam(param, "isPush", user.isPush);
        MN_Net.AddParam(param, "isPolicy", user.isPolicy);
        // The push key goes along only with consent to push notices, and is sent as an empty
        // string if none is stored.
        if (user.isPush)
        {
            MN_Net.AddParam(param, "pushKey", Host.Services.Preferences.GetString(StaticSet.KEY_PUSH, ""));
        }

        MN_Net.Instance?.Request(param, ResSetPolicy);
    }

    protected override void OnCreated()
    {
        string[] contents = ["uiPolicy2", "uiPolicy3", "uiPolicy4"];
        for (var i = 0; i < contentText.Length && i < contents.Length; i++)
        {
            SetText(contentText[i], contents[i]);
        }

        SetText(allAgreeText, "uiPolicy1");
        SetText(startText, "uiPolicy7");
        foreach (var view in viewText)
        {
            SetText(view, "uiPolicy5");
        }
    }

    private void Agree()
    {
        var user = MN_Data.Cfg.user!;
        // Rows 0 and 1 are required, while row 2 only sets isPush and never blocks the start. Both
        // flags are written before the server has answered.
        user.isPolicy = IsOn(0) && IsOn(1);
        user.isPush = IsOn(2);
        if (user.isPolicy)
        {
            ReqSetPolicy();
        }
        else
        {
            AlertLayer.Show(AlertLayer.Type.Confirm, 0, MN_Local.Localize("uiPolicy6"), static _ => { });
        }
    }

    private void ResSetPolicy(JsonObject root)
    {
        if (root["res"]!["rs"]!.GetValue<int>() != 0)
        {
            // A refusal leaves this screen open with its ticks, so the player can press start
            // again.
            InitLayer.ShowRefusal(root, static () => { });
            return;
        }

        var nickEmpty = MN_Data.Cfg.user!.nick.Length == 0;
        // Popped before the step change, because the Nick step pushes a screen of its own and a
        // later pop would meet that one on top.
        MN_Layer.Instance?.PopLayer(false);
        InitLayer.OnStack?.StepController(nickEmpty ? InitStep.Nick : InitStep.GetUserData);
    }

    private static void SetText(Text? text, string key)
    {
        if (text is not null)
        {
            text.Value = MN_Local.Localize(key);
        }
    }
}
