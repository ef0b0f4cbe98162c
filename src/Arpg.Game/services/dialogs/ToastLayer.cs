using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The one permanent surface of toasts and currency fly-ins. Toasts run on real time, so they keep
/// going while the game clock is stopped; each new one pushes the older ones up.
/// </summary>
public sealed partial class ToastLayer : Component
{
    /// <summary>Toasts made when the layer is created (the pool grows by one when they are all out).</summary>
    public const int ToastPoolSize = 10;

    /// <summary>Fly-in icons made when the layer is created.</summary>
    public const int CurrencyPoolSize = 30;

    // Screen pixels between a raised toast and the frame it keeps clear of.
    private const float ClearGap = 8f;

    public RectTransform? parentTr;
    public RectTransform? startRectTr;
    public List<Toast> toastList = [];
    public Color defaultColor = new(1f, 1f, 1f, 0f);

    private readonly RectTransform?[] _clearOf = new RectTransform?[2];

    /// <summary>The one toast layer of the current host, or none before it is created.</summary>
    public static ToastLayer? Instance
    {
        get => EngineHost.CurrentOrNull?.State.Get<ToastLayer>(typeof(ToastLayer));
        private set => EngineHost.Current.State.Set(typeof(ToastLayer), value);
    }

    /// <summary>Shows a toast on the toast layer; nothing when there is none.</summary>
    public static void Show(string msg, Color color) => Instance?.ShowToast(msg, color);

    protected override void OnCreated()
    {
        Instance = this;
        var pool = MN_Pool.Instance;
        var res = MN_Res.Instance;
        if (pool is null || res is null)
        {
            return;
        }

        AddPool(pool, res, "Toast", ToastPoolSize);
        AddPool(pool, res, "Currency", CurrencyPoolSize);
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    /// <summary>Shows the message at the start spot in the colour, fading in, staying 2 s and fading out.</summary>
    public void ShowToast(string msg, Color color)
    {
        var obj = MN_Pool.Instance?.GetObjectFromPool("Toast", default, default);
        var toast = obj?.GetComponent<Toast>();
        if (toast?.rectTr is not { } rect || toast.msgText is not { } text)
        {
            Host.Log.Error("ToastLayer >> ShowToast() >> no toast object");
            return;
        }

        rect.LocalScale = System.Numerics.Vector3.One;
        rect.LocalEulerAngles = default;
        if (startRectTr is not null)
        {
            rect.LocalPosition = startRectTr.LocalPosition;
            rect.SetSize(startRectTr.Size);
        }

        text.Value = msg;
        text.Color = defaultColor;
        toast.FitPlate();
        Host.Tweens.Kill(text);
        Host.Tweens.Sequence()
            .Append(text.TweenColor(color, 0.2f))
            .AppendInterval(2f)
            .Append(text.TweenAlpha(0f, 0.3f))
            .AppendCallback(() =>
            {
                obj!.SetActive(false);
                toastList.Remove(toast);
            })
            .UseRealTime()
            .LinkTo(obj);

        toastList.Add(toast);
        Relay();
    }

    /// <summary>
    /// Keeps the toasts above <paramref name="frame"/> and <paramref name="button"/> while they are on screen
    /// and in the way of the toasts' start spot (a speech frame low on the screen, the button it asks for);
    /// none gives the start spot back.
    /// </summary>
    public static void KeepClearOf(RectTransform? frame, RectTransform? button = null)
    {
        if (Instance is { } layer)
        {
            layer._clearOf[0] = frame;
            layer._clearOf[1] = button;
            layer.Relay();
        }
    }

    /// <summary>Gives the start spot back when <paramref name="frame"/> is the one the toasts keep clear of.</summary>
    public static void ReleaseClearOf(RectTransform frame)
    {
        if (Instance is { } layer && ReferenceEquals(layer._clearOf[0], frame))
        {
            KeepClearOf(null);
        }
    }

    // The newest toast at the start spot (raised over what to keep clear of), each older one above the newer.
    private void Relay()
    {
        if (startRectTr is null)
        {
            return;
        }

        var y = Lift(startRectTr);
        for (var i = toastList.Count - 1; i >= 0; i--)
        {
            if (toastList[i].rectTr is { } r)
            {
                r.LocalPosition = startRectTr.LocalPosition + System.Numerics.Vector3.UnitY * y;
                y += r.Height;
            }
        }
    }

    // In the layer's own units; screen pixels grow downwards. The lowest of the things in the way is passed
    // first, so a lift over one that lands on the other goes on over that one too.
    private float Lift(RectTransform start)
    {
        var s = start.ScreenBounds();
        if (s.W <= 0f)
        {
            return 0f;
        }

        var bottom = s.Y + s.W;
        var lifted = 0f;
        for (var pass = 0; pass < 2; pass++)
        {
            foreach (var rect in _clearOf)
            {
                if (rect is not { GameObject.ActiveInHierarchy: true })
                {
                    continue;
                }

                var b = rect.ScreenBounds();
                if (bottom - lifted > b.Y && bottom - lifted - s.W < b.Y + b.W)
                {
                    lifted = bottom - b.Y + ClearGap;
                }
            }
        }

        return lifted * start.Height / s.W;
    }

    private void AddPool(MN_Pool pool, MN_Res res, string name, int size)
    {
        if (pool.HasPool(name))
        {
            return;
        }

        var prefab = res.GetUIPrefab(name);
        if (prefab is null)
        {
            Host.Log.Error($"ToastLayer >> no template {name}");
            return;
        }

        pool.AddPoolInfo(name, prefab, size, fixedSize: false, parentTr, isResetData: false);
    }
}
