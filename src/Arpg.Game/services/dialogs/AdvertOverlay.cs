using System.Globalization;
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// What the local advert stand-in shows while an advert plays: a dark screen over everything with the
/// seconds left and a skip button. Skipping closes the advert early, without the reward, as a player
/// closing a real rewarded advert would.
/// </summary>
public sealed class AdvertOverlay : Component
{
    /// <summary>Drawn over every other screen, toasts included.</summary>
    public const int Order = 30500;

    private LocalRewardedAdvert? _advert;
    private Text? _countdown;
    private double _endsAt;
    private int _shownSeconds = -1;

    /// <summary>The advert on the screen, or none.</summary>
    public LocalRewardedAdvert? Advert => _advert;

    /// <summary>The overlay of a host, when one was made.</summary>
    public static AdvertOverlay? Of(EngineHost host) => host.State.Get<AdvertOverlay>(typeof(AdvertOverlay));

    /// <summary>Shows the overlay for the advert that just opened.</summary>
    public static void Show(EngineHost host, LocalRewardedAdvert advert)
    {
        ArgumentNullException.ThrowIfNull(host);
        var overlay = Of(host) is { IsDestroyed: false } o ? o : Build(host);
        var seconds = host.Services.Adverts is LocalAdvertService service ? service.ShowSeconds : 0d;
        overlay._advert = advert;
        overlay._endsAt = host.Time.RealTime + seconds;
        overlay._shownSeconds = -1;
        overlay.GameObject.SetActive(true);
        overlay.Refresh();
    }

    /// <summary>Hides the overlay (the advert ended, or failed to show).</summary>
    public static void Hide(EngineHost host)
    {
        if (Of(host) is { IsDestroyed: false } overlay)
        {
            overlay._advert = null;
            overlay.GameObject.SetActive(false);
        }
    }

    /// <summary>Ends the advert early: no reward, then closed.</summary>
    public void Skip() => _advert?.Finish(earned: false);

    protected override void OnUpdate() => Refresh();

    private void Refresh()
    {
        var left = (int)Math.Ceiling(Math.Max(0d, _endsAt - Host.Time.RealTime));
        if (left != _shownSeconds && _countdown is not null)
        {
            _shownSeconds = left;
            _countdown.Value = left.ToString(CultureInfo.InvariantCulture);
        }
    }

    private static AdvertOverlay Build(EngineHost host)
    {
        var root = new SceneObject(host, "[ AdvertOverlay ]", rect: true);
        root.MarkPersistent();
        UiKit.Root(root).SortingOrder = Order;
        UiKit.Backdrop(root, new Color(0f, 0f, 0f, 0.92f));
        UiKit.Label(root, "Title", new Vector2(0f, 120f), new Vector2(600f, 80f), 44f, UiKit.TextGold).Value = "Advert";
        var countdown = UiKit.Label(root, "Countdown", Vector2.Zero, new Vector2(600f, 100f), 64f, UiKit.TextLight);
        var (skip, caption) = UiKit.Button(root, "SkipBtn", "gray", new Vector2(0f, -200f));
        caption.Value = "Skip";
        var overlay = root.AddComponent<AdvertOverlay>();
        overlay._countdown = countdown;
        skip.OnClick.AddListener(overlay.Skip);
        host.State.Set(typeof(AdvertOverlay), overlay);
        return overlay;
    }
}
