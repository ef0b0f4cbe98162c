using System.Collections;
using System.Globalization;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The platform services: account sign-in, attribution, analytics, push messaging and local notices.
/// What they hand back is kept in the preferences (the account id, the e-mail address enciphered, the push
/// token, the training notice's id); a successful sign-in moves the start-up on.
/// </summary>
public sealed class MN_Platform : Singleton<MN_Platform>
{
    /// <summary>The notice channel every notice of the game is posted on.</summary>
    public const string ChannelId = "channel_noti";

    /// <summary>The web client id handed to the sign-in (a build setting).</summary>
    public string webClientId = "";

    private EngineServices Services => Host.Services;

    /// <summary>Configures the services once, when the manager is made.</summary>
    protected override void Init()
    {
        webClientId = BuildSettings.Of(Host).WebClientId;
        SetConfiguration();
    }

    /// <summary>Nothing to re-initialise on start-up.</summary>
    public void InitData()
    {
    }

    protected override void OnStarted()
    {
        Services.Push.TokenReceived += OnTokenReceived;
        Services.Push.MessageReceived += OnMessageReceived;
        Services.Dependencies.CheckAndFix(null);
    }

    protected override void OnDestroyed()
    {
        Services.Push.TokenReceived -= OnTokenReceived;
        Services.Push.MessageReceived -= OnMessageReceived;
    }

    /// <summary>Sign-in settings (first time only), attribution start, tracking request, notice channel.</summary>
    public void SetConfiguration()
    {
        if (!Services.SignIn.IsConfigured)
        {
            Services.SignIn.Configure(new SignInConfiguration(RequestEmail: true, RequestIdToken: true, RequestProfile: false, webClientId));
        }

        var token = AttributionToken(StaticSet.market, BuildSettings.Of(Host));
        Services.Attribution.Launch(new AttributionConfig(token, AttributionEnvironment.Production, SuppressLogging: true, AllowSuppressLogLevel: true, DelayStartSeconds: 2d));
        Services.Attribution.RequestTrackingAuthorization(null);
        Services.Notifications.RegisterChannel(new NotificationChannel(ChannelId, "Notification Channel", "Generic notifications", 4,
            CanBypassDoNotDisturb: false, CanShowBadge: false, EnableLights: false, EnableVibration: false, LockScreenVisibility: 0));
    }

    /// <summary>The attribution app token of a market: the configured one for "A" and "G", none for the others.</summary>
    public static string AttributionToken(string market, BuildSettings settings) =>
        market is "A" or "G" ? settings.AttributionAppToken : "";

    /// <summary>Signs in with the first service (the start-up screen's sign-in button).</summary>
    public void SignIn()
    {
        SetConfiguration();
        Services.SignIn.SignIn(result =>
        {
            if (result.Status != SignInStatus.Succeeded)
            {
                InitLayerOnStack()?.SigninCancel();
                return;
            }

            StoreAccount(result.AccountId, result.Email);
        });
    }

    /// <summary>Signs in with the second service; nothing in the client offers it yet.</summary>
    public void SignInWithApple()
    {
        Util.Log("SignInWithApple() Start");
        Services.SignIn.SecondLogin(result =>
        {
            Util.Log("Sign in with Apple login has completed.");
            if (result.AccountId.Length == 0)
            {
                InitLayerOnStack()?.SigninCancel();
                return;
            }

            StoreAccount(result.AccountId, result.Email);
        });
    }

    /// <summary>Signs the account out of the first service (after result code -10).</summary>
    public void SignOut() => Services.SignIn.SignOut();

    /// <summary>Moves the start-up on to the config tables when its screen is open.</summary>
    public void NextStep() => InitLayerOnStack()?.StepController(InitStep.LoadCfgData);

    /// <summary>Records an analytics event, at once or (isSeq) 0.1 s of game time later.</summary>
    public void FirebaseLogEvent(string eventName, bool isSeq)
    {
        if (isSeq)
        {
            StartCoroutine(LogEventLater(eventName));
        }
        else
        {
            LogEvent(eventName);
        }
    }

    /// <summary>Records the first clear of an Adventure map level.</summary>
    public void FirebaseLogEventForClearAdventure(int mapLv) => LogEvent("CLEAR_ADVENTURE", mapLv);

    /// <summary>Records the first clear of a Rifts map level.</summary>
    public void FirebaseLogEventForClearRifts(int mapLv) => LogEvent("CLEAR_RITFS", mapLv);

    /// <summary>Tracks an attribution event by its token (a build setting).</summary>
    public void TrackAttributionEvent(string eventToken)
    {
        Services.Attribution.TrackEvent(eventToken);
        PlatformEventLog.Append(Host, "attribution", eventToken);
    }

    /// <summary>
    /// Schedules the idle-training notice min minutes from now, moving an already scheduled one; a notice
    /// already shown, or one the service no longer knows, gives way to a new one. Types other than "train" are ignored.
    /// </summary>
    public void RegisterNotification(string type, string title, string msg, int min)
    {
        if (type != "train")
        {
            return;
        }

        var prefs = Services.Preferences;
        var notices = Services.Notifications;
        var id = prefs.GetInt(StaticSet.KEY_NOTI_TRAIN_ID, 0);
        var notice = new LocalNotice(title, msg, Host.WallClock.Now.AddMinutes(min), ChannelId);
        if (id > 0)
        {
            switch (notices.GetStatus(id))
            {
                // A delivered reminder is cleared and a new one set, so the player is reminded again.
                case NotificationStatus.Delivered:
                    notices.Cancel(id);
                    break;
                case NotificationStatus.Scheduled:
                    notices.Replace(id, notice);
                    return;
            }
        }

        prefs.SetInt(StaticSet.KEY_NOTI_TRAIN_ID, notices.Schedule(notice));
    }

    /// <summary>
    /// Opens the debug console to a developer device and adds the platform's entries (the training notice in
    /// a minute); an ordinary device never gets it.
    /// </summary>
    public void StartDebugConsole()
    {
        if (MN_Data.Existing?.deviceId is not { } id || !Util.IsDevDevice(id))
        {
            return;
        }

        if (Services.DebugConsole is DebugConsole console)
        {
            console.IsEnabled = true;
        }

        Services.DebugConsole.AddEntry("Training notice in 1 minute", () => RegisterNotification("train", "uiTrainNotiTtitle", "uiTrainNotiMsg", 1));
        DebugConsoleOverlay.Attach(Host);
    }

    private void OnTokenReceived(string token)
    {
        Services.Preferences.SetString(StaticSet.KEY_PUSH, token);
        Services.Preferences.Save();
    }

    private static void OnMessageReceived(PushMessage message)
    {
    }

    private void StoreAccount(string accountId, string? email)
    {
        var prefs = Services.Preferences;
        prefs.SetString(StaticSet.KEY_ID, accountId);
        prefs.SetString(StaticSet.KEY_EMAIL, string.IsNullOrEmpty(email) ? "" : Util.EncryptForServer(email, MN_Net.KEY_AES));
        prefs.Save();
        NextStep();
    }

    private IEnumerator LogEventLater(string eventName)
    {
        yield return Util.WaitForSeconds(0.1f);
        LogEvent(eventName);
    }

    private void LogEvent(string eventName)
    {
        Services.Analytics.LogEvent(eventName);
        PlatformEventLog.Append(Host, "analytics", eventName);
    }

    private void LogEvent(string eventName, int mapLv)
    {
        Services.Analytics.LogEvent(eventName, "MAP_LV", mapLv);
        PlatformEventLog.Append(Host, "analytics", string.Create(CultureInfo.InvariantCulture, $"{eventName} MAP_LV={mapLv}"));
    }

    private static InitLayer? InitLayerOnStack() =>
        MN_Layer.Existing?.GetLayer(UIName.InitLayer)?.GetComponent<InitLayer>();
}
