/*
 * Runs the start-up screen as a state machine: StepController records the step, shows the frame
 * that fits it and starts its work. OnActEnableEnd sets the server, resets the network data and
 * enters the version check; after that, steps are entered by a touch, by delayed actions and by
 * the policy and nickname screens, which find this one through OnStack. initStep is the state the
 * input handlers test, so a tap or a cancelled sign-in that comes in another step has no effect.
 * curLoadCnt and maxLoadCnt feed the one gauge that the loading steps share.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Protocol;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The start-up screen: version check, touch to start, sign-in, config tables, login, policy and
/// nickname, the player's data in five pages, then the village. Each step is entered through
/// <see cref="StepController"/>; the replies and callbacks of a step's work enter the next one.
/// </summary>
public sealed partial class InitLayer : Component, IPointerDownHandler
{
    /// <summary>Pages of the player's data.</summary>
    public const int UserDataPages = 5;

    public Text? versionText;
    public Image? bgLight;
    public SceneObject? gaugeFrame;
    public RectTransform? gaugeRectTr;
    public Text? gaugeText;
    public SceneObject? signinFrame;
    public Button? signinBtn;
    public Image? signinIcon;
    public Text? signinText;
    public UIDropDown? serverDropDown;
    public SceneObject? firstServerWarningObj;
    public Button? firstServerWarningBtn;
    public SceneObject? touchToStartFrame;
    public Text? touchToStartText;
    public Button? devBtn;
    public UILayer? uiLayer;
    /// <summary>
    /// StepController sets this before it starts a step's work, and OnPointerDown, SigninCancel and
    /// OnClickSigninBtn act only when it holds their step.
    /// </summary>
    public InitStep initStep;
    public int curLoadCnt;
    /// <summary>
    /// Zero means that no total is known: UpdateLoading then shows the bare message and an empty
    /// gauge.
    /// </summary>
    public int maxLoadCnt;
    /// <summary>
    /// The light's endless fade and, in seq2, the blink of the touch text. Neither loop ends by
    /// itself, so OnDisabled kills both.
    /// </summary>
    public TweenSequence? seq;
    public TweenSequence? seq2;

    // A touch was taken and its step change is on its way (a second touch must not start a second sign-in).
    private bool _touchTaken;

    /// <summary>The start-up screen when it is on the screen stack.</summary>
    public static InitLayer? OnStack => MN_Layer.Instance?.GetLayer(UIName.InitLayer)?.GetComponent<InitLayer>();

    private MN_Data Data => MN_Data.Cfg;

    private IPreferences Prefs => Host.Services.Preferences;

    public void StepController(InitStep step)
    {
        // Must come before the switch: the PlatformSignin case can call OnClickSigninBtn directly,
        // and that method signs in only if initStep already says PlatformSignin.
        initStep = step;
        switch (step)
        {
            case InitStep.ChkAppVersion:
                LogEvent("INIT_CHK_APP_VERSION");
                ShowFrames(gauge: true, signin: false, touch: false);
                curLoadCnt = 0;
                maxLoadCnt = 1;
                UpdateLoading("Check version..");
                // The request starts from a coroutine a moment later, so this call returns with
                // the frames and the gauge text already set.
                After(0.01f, ReqChkAppVersion);
                break;
            case InitStep.LoadCfgData:
                LogEvent("INIT_GET_CFG_DATA");
                ShowFrames(gauge: true, signin: false, touch: false);
                // Only the count is reset; the total stays as it was on entry. The gauge starts
                // empty either way, since 0 / n is 0 and a total of 0 takes the bare-message path.
                curLoadCnt = 0;
                UpdateLoading("Load game data..");
                After(0.01f, () => ReqGetCfgData(1));
                break;
            case InitStep.TouchToStart:
                LogEvent("INIT_PLATFORM_TOUCHTOSTART");
                Data.SetServerList();
                // Without a stored id there is nothing to resume, so the touch is skipped. The
                // nested call has already moved initStep on, and the return keeps the touch frame
                // and its blink from appearing over the sign-in step.
                if (Prefs.GetString(StaticSet.KEY_ID, "").Length == 0)
                {
                    StepController(InitStep.PlatformSignin);
                    return;
                }

                ShowFrames(gauge: false, signin: false, touch: true);
                StartTouchBlink();
                break;
            case InitStep.PlatformSignin:
                LogEvent("INIT_PLATFORM_SIGNIN");
                FillServerDropDown();
                // A player with a stored id is signed in without a press. The sign-in frame was
                // hidden by the touch step, so OnClickSigninBtn plays no button sound on this
                // path.
                if (Prefs.GetString(StaticSet.KEY_ID, "").Length > 0)
                {
                    OnClickSigninBtn();
                }
                else if (Data.curServerResion == GameEnum.ServerResion.First)
                {
                    ShowFirstServerAlert();
                }
                else
                {
                    ShowFrames(gauge: false, signin: true, touch: false);
                }

                break;
            case InitStep.GameLogin:
                LogEvent("INIT_GAME_LOGIN");
                ReqGameLogin();
                break;
            case InitStep.PolicyAgree:
                LogEvent("INIT_POLICY_AGREE");
                // Pushed over this screen, which stays on the stack: the policy screen's reply
                // handler looks it up through OnStack to enter the next step.
                MN_Layer.Instance?.PushLayer(UIName.PolicyLayer, false);
                break;
            case InitStep.Nick:
                LogEvent("INIT_SET_NICK");
                MN_Layer.Instance?.PushLayer(UIName.NickLayer, false);
                break;
            case InitStep.GetUserData:
                touchToStartFrame?.SetActive(false);
                gaugeFrame?.SetActive(true);
                curLoadCnt = 0;
                // The gauge counts pages here, from 0 of 5 up to 5 of 5; the first request asks
                // for page 1.
                maxLoadCnt = UserDataPages;
                UpdateLoading("Load user info..");
                After(0.01f, () => ReqGetUserData(1));
                break;
            case InitStep.End:
                StepEnd();
                break;
        }
    }

    public void UpdateLoading(string loadMsg)
    {
        // Guards the division below: with a total of 0 the float division would give NaN or
        // infinity as the gauge's scale.
        if (maxLoadCnt != 0)
        {
            if (gaugeText is not null)
            {
                gaugeText.Value = string.Format(CultureInfo.InvariantCulture, "{0} ({1} / {2})", loadMsg, curLoadCnt, maxLoadCnt);
            }

            // The cast makes this a float division. With 2 of 5 pages the gauge is set to 0.4,
            // where an integer division would keep it at 0 until the last page.
            SetGauge(curLoadCnt / (float)maxLoadCnt);
            return;
        }

        if (gaugeText is not null)
        {
            gaugeText.Value = loadMsg;
        }

        SetGauge(0f);
    }

    public void UpdateVerion()
    {
        if (versionText is not null)
        {
            versionText.Value = string.Format(
                CultureInfo.InvariantCulture,
                "Ver {0} ({1}, {2})",
                Host.Services.Device.AppVersion,
                StaticSet.market,
                GameEnum.ReplaceStringFromServerResion(Data.curServerResion));
        }
    }

    /// <summary>A sign-in was cancelled or failed: the sign-in buttons come back so the player can try again.</summary>
    public void SigninCancel()
    {
        Util.Log("SigninCancel()");
        // Outside the sign-in step the frames belong to another step, and a late cancel would hide
        // its gauge.
        if (initStep == InitStep.PlatformSignin)
        {
            ShowFrames(gauge: false, signin: true, touch: false);
        }
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (initStep != InitStep.TouchToStart || _touchTaken)
        {
            return;
        }

        // Players in the First region get the alert and go no further. _touchTaken stays false, so
        // a later touch shows the alert again.
        if (Data.curServerResion == GameEnum.ServerResion.First)
        {
            ShowFirstServerAlert();
            return;
        }

        _touchTaken = true;
        curLoadCnt = 0;
        UpdateLoading("Sign in With Google");
        After(0.01f, () =>
        {
            // Cleared before the step change, so the touch step accepts a touch again if it is
            // entered later. Until then the flag holds off further touches, because initStep is
            // still TouchToStart during the wait.
            _touchTaken = false;
            StepController(InitStep.PlatformSignin);
        });
    }

    public void OnClickSigninBtn()
    {
        // StepController calls this method too, so the sound is played only when the sign-in frame
        // is showing and there is a button to press.
        if (signinFrame is { ActiveSelf: true })
        {
            MN_Sound.Instance?.PlayBtn();
        }

        if (initStep == InitStep.PlatformSignin)
        {
            MN_Platform.Instance?.SignIn();
        }
    }

    public void CallbackForServer(UIDropDown dropDown)
    {
        ArgumentNullException.ThrowIfNull(dropDown);
        var servers = Data.servers;
        // The casts let one comparison reject both ends: an index of -1 becomes 4294967295, which
        // is not below any list count.
        if ((uint)dropDown.value >= (uint)servers.Count)
        {
            return;
        }

        var region = servers[dropDown.value];
        // Choosing the region already in use ends here, with no alert and no restart.
        if (region == Data.curServerResion)
        {
            return;
        }

        // Set before the alert opens, so the new region is in place when the alert's callback runs
        // the restart.
        Data.CurServerResion = region;
        AlertLayer.Show(0, MN_Local.Localize("uiServerMsg65"), _ => Restart.WipeKeepingRegion());
    }

    public void OnClickFirstServerWarningBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        AlertLayer.Show(AlertLayer.Type.Confirm, 0, MN_Local.Localize("uiServerFirstNotice"), null);
    }

    public void OnClickDevBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        ToastLayer.Show("1초 뒤에 다시 실행됩니다.", StaticSet.COLOR_RED);
        // The one-second wait leaves the toast on the screen before everything restarts.
        After(1f, Restart.WipeAll);
    }

    public void StepEnd()
    {
        LogEvent("INIT_END");

        // The curtain brings its own gauge; this one would show through while the curtain fades in.
        gaugeFrame?.SetActive(false);
        MN_Layer.Instance?.ShowChangeSceneLayer(ChangeSceneLayer.SceneType.Village, 3);
        // The short wait gives the curtain time to start covering the screen before the layer is
        // popped and the scene changes.
        After(0.1f, () =>
        {
            var data = Data;
            MN_Layer.Instance?.PopLayer(true);
            // Both states are set before the load, so the village scene finds them in place when
            // it starts.
            data.sceneState = GameEnum.SceneState.Main;
            data.battleMode = GameEnum.BattleMode.Village;
            Host.Scenes.Load(MainScene.SceneName);
        });
    }

    protected override void OnCreated()
    {
        MN_Sound.Instance?.PlayBGM("bgm_init", true);
        if (bgLight is not null)
        {
            // One round takes three seconds, one to fade in and two to fade out, and -1 repeats it
            // without end.
            seq = Host.Tweens.Sequence().LinkTo(this)
                .Append(bgLight.TweenAlpha(1f, 1f))
                .Append(bgLight.TweenAlpha(0f, 2f))
                .WithLoops(-1);
        }

        if (signinIcon is not null)
        {
            signinIcon.Sprite = MN_Res.Instance?.GetUISprite("icon_google");
        }

        if (signinText is not null)
        {
            signinText.Value = MN_Local.Localize("uiCommonSigninForGoogle");
            // Has to follow the text assignment, because the width is measured from the text now
            // shown.
            FitWidth(signinText);
        }

        if (touchToStartText is not null)
        {
            touchToStartText.Value = MN_Local.Localize("uiCommonTouchtoStart");
        }

        if (serverDropDown is not null)
        {
            serverDropDown.Callback = CallbackForServer;
        }

        signinBtn?.OnClick.AddListener(OnClickSigninBtn);
        firstServerWarningBtn?.OnClick.AddListener(OnClickFirstServerWarningBtn);
        devBtn?.OnClick.AddListener(OnClickDevBtn);
    }

    protected override void OnEnabled()
    {
        // Each subscription here has its removal in OnDisabled; without that pairing, enabling the
        // screen again would run OnActEnableEnd twice and start two version checks.
        if (uiLayer is not null)
        {
            uiLayer.OnActEnableStart += OnActEnableStart;
            uiLayer.OnActEnableEnd += OnActEnableEnd;
        }
    }

    protected override void OnDisabled()
    {
        if (uiLayer is not null)
        {
            uiLayer.OnActEnableStart -= OnActEnableStart;
            uiLayer.OnActEnableEnd -= OnActEnableEnd;
        }

        seq?.Kill();
        seq2?.Kill();
    }

    private static void OnActEnableStart()
    {
    }

    private void OnActEnableEnd()
    {
        var data = Data;
        // Comes first, so that the warning button, the version label and the first step below read
        // the region after the server is set.
        data.SetServer();
        MN_Net.Instance?.InitData();
        firstServerWarningObj?.SetActive(data.curServerResion == GameEnum.ServerResion.First);
        // The developer button needs a device id that IsDevDevice accepts; a null id hides it.
        devBtn?.GameObject.SetActive(data.deviceId is { } id && Util.IsDevDevice(id));
        UpdateVerion();
        StepController(InitStep.ChkAppVersion);
    }

    private void ShowFrames(bool gauge, bool signin, bool touch)
    {
        gaugeFrame?.SetActive(gauge);
        signinFrame?.SetActive(signin);
        touchToStartFrame?.SetActive(touch);
    }

    private void StartTouchBlink()
    {
        if (touchToStartText is null)
        {
            return;
        }

        // The touch step can be entered more than once, and an old loop left running would drive
        // the same alpha as the new one.
        seq2?.Kill();
        seq2 = Host.Tweens.Sequence().LinkTo(this)
            .Append(touchToStartText.TweenAlpha(0.5f, 1f).WithEase(Ease.InOutSine))
            .Append(touchToStartText.TweenAlpha(1f, 1f).WithEase(Ease.InOutSine))
            .AppendInterval(0.5f)
            .WithLoops(-1);
    }

    private void FillServerDropDown()
    {
        if (serverDropDown is null)
        {
            return;
        }

        var data = Data;
        (serverDropDown.dataList ??= []).Clear();
        // The first entry stands selected if the current region is not in the server list.
        serverDropDown.value = 0;
        // Entries are added in the order of data.servers, because CallbackForServer uses the
        // chosen index to look up the region in that list.
        for (var i = 0; i < data.servers.Count; i++)
        {
            var region = data.servers[i];
            serverDropDown.AddData(MN_Local.Localize("SERVER_" + GameEnum.ReplaceStringFromServerResion(region)), null);
            if (region == data.curServerResion)
            {
                serverDropDown.value = i;
            }
        }

        serverDropDown.UpdateListViewFrame();
        serverDropDown.UpdateValue();
    }

    private void ShowFirstServerAlert() =>
        AlertLayer.Show(0, MN_Local.Localize("uiServerMsg65"), _ =>
        {
            // The alert's callback moves the player to the Global region and saves the preferences
            // before the restart. No frame is changed here, so the screen behind the alert stays
            // as it was.
            Data.CurServerResion = GameEnum.ServerResion.Global;
            Prefs.Save();
            Restart.ToInitScene();
        });

    private void SetGauge(float progress)
    {
        if (gaugeRectTr is not null)
        {
            // Only the X scale carries the progress; Y and Z keep the values they had.
            var s = gaugeRectTr.LocalScale;
            gaugeRectTr.LocalScale = new Vector3(progress, s.Y, s.Z);
        }
    }

    private static void FitWidth(Text text)
    {
        if (text.Transform is RectTransform rt)
        {
            // Rounded up, so a preferred width of 183.2 gives 184 and the box is never narrower
            // than its text.
            rt.SetSizeWithCurrentAnchors(vertical: false, MathF.Ceiling(text.PreferredWidth));
        }
    }

    private static void LogEvent(string name) => MN_Platform.Instance?.FirebaseLogEvent(name, true);

    /// <summary>A one-shot wait on game time, then the action (stopped with the screen).</summary>
    private void After(float seconds, Action action) => StartCoroutine(IAfter(seconds, action));

    private static IEnumerator IAfter(float seconds, Action action)
    {
        // The action runs when the coroutine resumes after this wait, so After itself returns to
        // its caller first.
        yield return Util.WaitForSeconds(seconds);
        action();
    }

    private static RequestParameters NewRequest(string aKey)
    {
        var param = new RequestParameters();
        MN_Net.BaseParam(param, aKey, true);
        return param;
    }

    /// <summary>
    /// The reply must hold an object under "res". The exclamation mark only quiets the compiler: a
    /// missing or null "res" throws here.
    /// </summary>
    private static JsonObject Res(JsonObject root) => root["res"]!.AsObject();
}
