using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The global state of the client, the part that the screen manager, the clock and sound read: which
/// scene runs, the battle mode, the server clock and the maintenance window, the own player, the player's
/// switches and the chosen server region.
/// </summary>
public sealed partial class MN_Data
{
    public GameEnum.ServerResion curServerResion;
    public GameEnum.SceneState sceneState;
    public bool isServerChk;
    public int serverChkStartTime;
    public int serverChkEndTime;
    public User? user;
    public User? vsUser;
    public int unitIdx;
    public GameEnum.BattleMode battleMode;
    public bool isDrawDayQuestNotiIcon;
    public bool bgmOnOff;
    public bool sfxOnOff;
    public bool dmgOnOff;
    public string? deviceId;
    public bool isReview;

    /// <summary>The chosen server region; setting it stores its name and saves the preferences at once.</summary>
    public GameEnum.ServerResion CurServerResion
    {
        get => curServerResion;
        set
        {
            curServerResion = value;
            var prefs = Host.Services.Preferences;
            prefs.SetString(StaticSet.KEY_SERVER_RESION, GameEnum.ReplaceStringFromServerResion(value));
            prefs.Save();
        }
    }

    /// <summary>The next battle-unit number (1 first after each set-up).</summary>
    public int UnitIdx => ++unitIdx;

    /// <summary>True while a development server region is chosen.</summary>
    public bool IsDevServer() => curServerResion is GameEnum.ServerResion.Dev or GameEnum.ServerResion.DevLocal;

    /// <summary>Asks the platform for the advertising identifier once; it arrives in a later frame.</summary>
    protected override void Init() =>
        Host.Services.Device.RequestAdvertisingId(answer => deviceId = answer.Id);

    /// <summary>
    /// Re-initialisation on every entry into the start-up scene: the tables and the own player are
    /// emptied and the switches reloaded; the region, device id, opponent, server clock and maintenance
    /// window keep their values.
    /// </summary>
    public void InitData(GameEnum.SceneState state)
    {
        ResetCfgDatas();
        user ??= new User();
        user.ResetData(true);
        sceneState = state;
        unitIdx = 0;
        var prefs = Host.Services.Preferences;
        bgmOnOff = prefs.GetBool(StaticSet.KEY_BGM_ONOFF, true);
        sfxOnOff = prefs.GetBool(StaticSet.KEY_SFX_ONOFF, true);
        dmgOnOff = prefs.GetBool(StaticSet.KEY_DMG_ONOFF, true);
        isDrawDayQuestNotiIcon = false;
        isReview = false;
    }
}
