using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The screen manager: the one stack of open screens, the three permanent screens beside it (loading
/// indicator, toasts, scene-change curtain), the back key, the return to the foreground and the game's
/// one-second clock.
/// </summary>
public sealed partial class MN_Layer : LayerController<UIName>
{
    // Immutable; the find-or-create step of the instance runs under it.
    private static readonly object LockObj = new();

    public Transform tr = null!;
    public SceneObject? loadingLayer;
    public SceneObject? toastLayer;
    public ChangeSceneLayer? changeSceneLayer;
    public Vector2 standardSize = new(720f, 1280f);
    public Coroutine? timerSequence;

    /// <summary>The screen manager of the current host, made on first use; none once the application quits.</summary>
    public static MN_Layer? Instance => ManagerLookup.FindOrCreate<MN_Layer>(LockObj, "[ MN_Layer ]", static m => m.Init());

    /// <summary>The manager when one was made (never makes one).</summary>
    public static MN_Layer? Existing => ManagerLookup.Existing<MN_Layer>();

    /// <summary>The main screen while it exists.</summary>
    public MainLayer? mainLayer
    {
        get => MainLayer.Instance;
        set => MainLayer.Instance = value;
    }

    /// <summary>The village damage-test screen while it exists.</summary>
    public DmgMeterLayer? dmgMeterLayer
    {
        get => DmgMeterLayer.Instance;
        set => DmgMeterLayer.Instance = value;
    }

    /// <summary>The battle screen while it exists.</summary>
    public BattleLayer? battleLayer
    {
        get => BattleLayer.Instance;
        set => BattleLayer.Instance = value;
    }

    private static bool IsDev => MN_Data.Existing?.IsDevServer() == true;

    /// <summary>App run settings, once: 60 frames a second, running in the background, no sleep, one touch at a time.</summary>
    private void Init()
    {
        var run = Host.Run;
        run.TargetFrameRate = 60;
        run.RunInBackground = true;
        run.NeverSleep = true;
        run.MultiTouchEnabled = false;
    }

    /// <summary>Makes each permanent screen that does not exist yet from its template, under the manager.</summary>
    public void InitData()
    {
        if (loadingLayer is null || loadingLayer.IsDestroyed)
        {
            loadingLayer = MakePermanent(UIName.LoadingLayer);
        }

        if (toastLayer is null || toastLayer.IsDestroyed)
        {
            toastLayer = MakePermanent(UIName.ToastLayer);
        }

        if (changeSceneLayer is null || changeSceneLayer.IsDestroyed)
        {
            changeSceneLayer = MakePermanent(UIName.ChangeSceneLayer)?.GetComponent<ChangeSceneLayer>();
        }
    }

    protected override string Folder() => "01_UI/Prefabs";

    protected override Vector2 StandardSize() => standardSize;

    /// <summary>Opens a screen (the top one again when it is already on top) at the stack's count x 100.</summary>
    public override SceneObject? PushLayer(UIName id, bool isBeforeDisable)
    {
        SceneObject? hidden = null;
        if (GetLayerListCnt() > 0 && isBeforeDisable)
        {
            hidden = TopLayer;
            hidden.SetActive(false);
        }

        // A failed push, or the top pushed again, must not leave the screen on top switched off.
        var obj = Push(id);
        if (obj is null || ReferenceEquals(obj, hidden))
        {
            hidden?.SetActive(true);
        }

        if (obj is null)
        {
            return null;
        }

        if (!ReferenceEquals(obj.Transform.Parent, tr))
        {
            obj.Transform.SetParent(tr, worldPositionStays: false);
        }

        SetDrawingOrder(obj, GetLayerListCnt() * 100);
        var ui = obj.GetComponent<UILayer>();
        if (ui is { isActEnable: true })
        {
            ui.ActEnable(0f);
        }

        PrintLayerList("Push", id, IsDev);
        return obj;
    }

    /// <summary>Closes the top screen: destroyed unless it keeps itself, its close sequence run, the screen below shown again.</summary>
    protected override void HandlePop()
    {
        var id = TopID;
        var ui = TopLayer.GetComponent<UILayer>();
        var disableTime = ui?.disableTime ?? 0f;
        Pop(ui?.isAutoDestroy ?? true);
        PrintLayerList("Pop", id, IsDev);

        // A destroyed screen has nothing left to run its close sequence on.
        if (ui is { isActDiable: true, IsDestroyed: false })
        {
            ui.ActDisable(disableTime);
        }

        if (GetLayerListCnt() > 0 && !TopLayer.ActiveSelf)
        {
            TopLayer.SetActive(true);
        }
    }

    protected override int DrawingOrderOf(SceneObject layer) => layer.GetComponent<Canvas>()?.SortingOrder ?? -1;

    /// <summary>Lowers the curtain for a destination (switching it on first), or lifts it with None.</summary>
    public void ShowChangeSceneLayer(ChangeSceneLayer.SceneType sceneType, int maxLoadCnt)
    {
        if (changeSceneLayer is null)
        {
            return;
        }

        if (sceneType != ChangeSceneLayer.SceneType.None)
        {
            changeSceneLayer.GameObject.SetActive(true);
        }

        changeSceneLayer.Show(sceneType, maxLoadCnt);
    }

    protected override void OnCreated()
    {
        timerSequence = null;
        tr = Transform;
    }

    protected override void OnEnabled() => timerSequence ??= StartCoroutine(ITimer());

    protected override void OnDisabled()
    {
        StopCoroutine(timerSequence);
        timerSequence = null;
    }

    private SceneObject? MakePermanent(UIName id)
    {
        var template = GetResources(id);
        if (template is null)
        {
            Host.Log.Error($"MN_Layer >> InitData() >> no template for {id}");
            return null;
        }

        return Host.Instantiate(template, tr);
    }

    private static void SetDrawingOrder(SceneObject obj, int order)
    {
        var canvas = obj.GetComponent<Canvas>();
        if (canvas is null && obj.Transform is RectTransform)
        {
            canvas = obj.AddComponent<Canvas>();
        }

        if (canvas is not null)
        {
            canvas.SortingOrder = order;
        }
    }
}
