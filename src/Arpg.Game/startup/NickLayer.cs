using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The nickname screen of the start-up: a gender and a nickname, sent with "sn".</summary>
public sealed class NickLayer : Component
{
    /// <summary>The longest nickname the server takes (in characters); the input field stops there.</summary>
    public const int NickMaxLength = 12;

    public Text? genderTitleText;
    public SceneObject?[] onImgs = new SceneObject?[2];
    public SceneObject?[] offImgs = new SceneObject?[2];
    public Text? nickTitleText;
    public InputField? field;
    public Text? placeText;
    public Button? confirmBtn;
    public Text? confirmBtnText;
    public string gender = "";

    // True from sending "sn" until the request frame is done with it (the loading indicator is down).
    private bool _waiting;

    public void UpdateGenderUI()
    {
        Show(0, gender == "M");
        Show(1, gender == "F");
    }

    public void OnClickGenderBtn(string g)
    {
        gender = g;
        UpdateGenderUI();
    }

    public void OnEndEdit(string text)
    {
    }

    public void OnClickConfirmBtn()
    {
        // While "sn" is on its way the button is off; a second confirm must not send a second request.
        if (confirmBtn is { Interactable: false })
        {
            return;
        }

        if (gender.Length == 0)
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg67"), StaticSet.COLOR_RED);
            return;
        }

        if (string.IsNullOrEmpty(field?.Text))
        {
            ToastLayer.Show(MN_Local.Localize("uiMain1"), StaticSet.COLOR_RED);
            return;
        }

        if (confirmBtn is not null)
        {
            confirmBtn.Interactable = false;
        }

        ReqSetNick();
    }

    public void ReqSetNick()
    {
        var param = new Arpg.Protocol.RequestParameters();
        MN_Net.BaseParam(param, "sn", true);
        MN_Net.AddParam(param, "gender", gender);
        MN_Net.AddParam(param, "nick", field?.Text ?? "");
        _waiting = true;
        MN_Net.Instance?.Request(param, ResSetNick);
    }

    protected override void OnCreated()
    {
        SetText(genderTitleText, "uiMain3");
        SetText(nickTitleText, "uiMain1");
        SetText(placeText, "uiMain2");
        SetText(confirmBtnText, "uiCommonConfirm");
        if (field is not null)
        {
            field.CharacterLimit = NickMaxLength;
            field.OnEndEdit.AddListener(OnEndEdit);
        }

        gender = "";
        UpdateGenderUI();
    }

    private void ResSetNick(JsonObject root)
    {
        var res = root["res"]!.AsObject();
        var rs = res["rs"]!.GetValue<int>();
        if (rs != 0)
        {
            AlertLayer.Show(rs, MN_Net.GetServerMsg(root), null);
            return;
        }

        var user = MN_Data.Cfg.user!;
        user.unitInfo.stats.GENDER = res["gender"]!.GetValue<string>();
        user.nick = res["nick"]!.GetValue<string>();
        MN_Layer.Instance?.PopLayer(false);
        InitLayer.OnStack?.StepController(InitStep.GetUserData);
    }

    // Whatever the request's end (a refusal, a negative code, a transport failure), the button comes
    // back, so a refused nickname can be changed and sent again.
    protected override void OnUpdate()
    {
        if (!_waiting || MN_Layer.Instance?.loadingLayer is { ActiveSelf: true })
        {
            return;
        }

        _waiting = false;
        if (confirmBtn is not null)
        {
            confirmBtn.Interactable = true;
        }
    }

    private void Show(int idx, bool selected)
    {
        onImgs[idx]?.SetActive(selected);
        offImgs[idx]?.SetActive(!selected);
    }

    private static void SetText(Text? text, string key)
    {
        if (text is not null)
        {
            text.Value = MN_Local.Localize(key);
        }
    }
}
