using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The village scene's root: the player's unit, the scene step and the damage test's total. Until the
/// village is built it shows who signed in (name, level, gems) and lifts the start-up's curtain.
/// </summary>
public sealed partial class MainScene : Component
{
    /// <summary>The scene's name.</summary>
    public const string SceneName = "MainScene";

    public Unit? qix;

    /// <summary>The parent of the village's pooled effects.</summary>
    public Transform? effectsTr;
    public MainStep step;
    public uint totalDmg;
    public Text? nickText;
    public Text? lvText;
    public Text? gemText;

    public static MainScene? Instance
    {
        get => SceneRef<MainScene>.Get();
        set => SceneRef<MainScene>.Set(value);
    }

    /// <summary>Writes the own player's name, level and gems.</summary>
    public void UpdateUI()
    {
        var user = MN_Data.Instance?.user;
        if (user is null)
        {
            return;
        }

        if (nickText is not null)
        {
            nickText.Value = user.nick;
        }

        if (lvText is not null)
        {
            lvText.Value = "Lv." + ostrel.Util.ConvertThousandCommaTextFromNum(user.unitInfo.stats.LV);
        }

        if (gemText is not null)
        {
            gemText.Value = ostrel.Util.ConvertThousandCommaTextFromNum(user.gem);
        }
    }

    protected override void OnCreated()
    {
        Instance = this;
        step = MainStep.Init;
    }

    protected override void OnStarted()
    {
        UpdateUI();
        step = MainStep.Default;
        Host.Log.Info("MainScene >> the village is shown.");
        MN_Layer.Instance?.ShowChangeSceneLayer(ChangeSceneLayer.SceneType.None, 3);
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    internal static MainScene? InstanceOf(Arpg.Engine.EngineHost host) => SceneRef<MainScene>.Get(host);
}
