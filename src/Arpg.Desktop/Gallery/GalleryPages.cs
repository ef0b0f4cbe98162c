using System.Numerics;
using Arpg.Engine;
using Arpg.Game;
using ostrel;
using AlertType = Arpg.Game.AlertLayer.Type;
using SceneType = Arpg.Game.ChangeSceneLayer.SceneType;

namespace Arpg.Desktop.Gallery;

/// <summary>The gallery's pages: every alert layout, toasts, the fly-in, loading, each curtain, the block layer and the logo.</summary>
internal static class GalleryPages
{
    /// <summary>
    /// One page per row, named after the type alone, so a second row of the same type would repeat
    /// a page name. An empty key means the message comes from Samples, and each such row has an
    /// entry there; without one the alert would show empty text.
    /// </summary>
    private static readonly (AlertType Type, int Code, string Key, int Count)[] Alerts =
    [
        (AlertType.Default, 0, "uiServerMsg54", 0),
        (AlertType.Confirm, -3, "", 0),
        (AlertType.CancelConfirm, 0, "uiServerMsg30", 0),
        (AlertType.CancelBuy, 0, "", 0),
        (AlertType.CancelUpgrade, 0, "", 0),
        (AlertType.CancelGameClose, 0, "uiServerMsg30", 0),
        (AlertType.AD, 0, "", 0),
        (AlertType.CancelExtract, 0, "", 0),
        (AlertType.CancelGiveUp, 0, "", 0),
        (AlertType.CancelReset, 0, "", 0),
        (AlertType.CancelReset2, 0, "", 12),
        (AlertType.ConfirmNotice, -1, "uiServerMsg1", 0),
        (AlertType.CancelBuy2, 0, "", 300),
        (AlertType.CancelReview, 0, "uiReviewText", 0),
        (AlertType.GameCloseReview, 0, "uiReviewText", 0),
    ];

    // Sample messages for the layouts whose callers build their own text.
    private static readonly Dictionary<AlertType, string> Samples = new()
    {
        [AlertType.Confirm] = "Network Error [TimedOut]",
        [AlertType.CancelBuy] = "Buy 10 tickets for 100 gems?",
        [AlertType.CancelUpgrade] = "Upgrade this item to +6?\nThe chance of success is 60%.",
        [AlertType.AD] = "Watch an advert to recharge 5 tickets?",
        [AlertType.CancelExtract] = "Dismantle 3 items into materials?",
        [AlertType.CancelGiveUp] = "Give up this battle? Rewards will be lost.",
        [AlertType.CancelReset] = "Reset every skill point of this page?",
        [AlertType.CancelReset2] = "Reset the awakening points?",
        [AlertType.CancelBuy2] = "Open the costume box?",
    };

    /// <summary>
    /// Must stay below Alerts: static initialisers run in the order they are written, and Build
    /// loops over that table, which would still be null if this came first. Samples is read only
    /// when a page is built.
    /// </summary>
    public static IReadOnlyList<GalleryPage> All { get; } = Build();

    /// <summary>
    /// Fills the list in display order. Nothing is instantiated here, as each page holds only a
    /// delegate with the values it needs.
    /// </summary>
    private static List<GalleryPage> Build()
    {
        var pages = new List<GalleryPage>();
        foreach (var (type, code, key, count) in Alerts)
        {
            var (t, c, k, n) = (type, code, key, count);
            // The lower-cased type gives the name, so CancelReset2 becomes "alert-cancelreset2".
            // The lambda keeps this row's values for when the page is built.
            pages.Add(new GalleryPage("alert-" + t.ToString().ToLowerInvariant(), ctx => Alert(ctx, t, c, k, n)));
        }

        // Passes its own text, which takes precedence over both the key and the samples.
        pages.Add(new GalleryPage("alert-long", ctx => Alert(ctx, AlertType.CancelConfirm, 0, "", 0, LongMessage)));
        // Repeats a table row in another language. The key is localised inside the lambda, so the
        // lookup happens when the page is built, not while this list is filled.
        pages.Add(new GalleryPage("alert-korean", ctx => Alert(ctx, AlertType.CancelGameClose, 0, "uiServerMsg30", 0), Language: "Korean"));
        pages.Add(new GalleryPage("alert-chinese", ctx => Alert(ctx, AlertType.ConfirmNotice, -1, "uiServerMsg1", 0), Language: "ChineseTraditional"));
        pages.Add(new GalleryPage("toasts", Toasts));
        pages.Add(new GalleryPage("toasts-korean", Toasts, Language: "Korean"));
        pages.Add(new GalleryPage("fly-in", FlyIn, FlyInUpdate));
        pages.Add(new GalleryPage("loading", Loading));
        // Pages follow the enum, so a scene type added there gets a curtain page without a change
        // here; None is left out.
        foreach (var scene in Enum.GetValues<SceneType>().Where(s => s != SceneType.None))
        {
            var s = scene;
            pages.Add(new GalleryPage("curtain-" + s.ToString().ToLowerInvariant(), ctx => Curtain(ctx, s, 0)));
        }

        // The loop's curtains have a loaded count of 0; this one has 2, to show the gauge partly
        // advanced.
        pages.Add(new GalleryPage("curtain-gauge", ctx => Curtain(ctx, SceneType.Act3, 2)));
        pages.Add(new GalleryPage("block", Block));
        pages.Add(new GalleryPage("logo", ctx => ctx.Make<LogoLayer>("LogoLayer")));
        return pages;
    }

    /// <summary>
    /// A constant has no initialiser to run, so unlike Alerts it may stand below the list that uses
    /// it.
    /// </summary>
    private const string LongMessage =
        "The server could not be reached. Check the connection and try again; your progress is kept on the server and nothing was lost.";

    /// <summary>
    /// Picks the message in order: the given text, the localised key, the type's sample, then an
    /// empty string. The CancelReset2 row has neither text nor key, so it shows its sample, with a
    /// count of 12.
    /// </summary>
    private static void Alert(GalleryContext ctx, AlertType type, int code, string key, int count, string? text = null)
    {
        StandInScreen(ctx);
        var alert = ctx.Make<AlertLayer>(nameof(UIName.AlertLayer));
        // The template must carry a Canvas on the same object as its AlertLayer, or this line
        // throws.
        alert.GetComponent<Canvas>()!.SortingOrder = 290;
        // Set before InitData, so the count is already in place when the layout is filled.
        alert.cnt = count;
        var msg = text ?? (key.Length > 0 ? MN_Local.Localize(key) : Samples.GetValueOrDefault(type, ""));
        alert.InitData(type, code, msg, null);
    }

    private static void Toasts(GalleryContext ctx)
    {
        StandInScreen(ctx);
        // Toasts go through a static call that is given no parent, so unlike the templates from
        // Make they are not placed under the page's root here.
        ToastLayer.Show(MN_Local.Localize("uiServerMsg54"), StaticSet.COLOR_RED);
        ToastLayer.Show(MN_Local.Localize("uiServerMsg30"), StaticSet.COLOR_WHITE);
        ToastLayer.Show(MN_Local.Localize("uiCommonDraw"), StaticSet.COLOR_YELLOW);
    }

    /// <summary>
    /// Lays out the two ends of the flight: the Counter bar as target and From, a bare rectangle
    /// without a picture, as starting point. FlyInUpdate looks both up by name, so renaming one
    /// here stops the icons without an error.
    /// </summary>
    private static void FlyIn(GalleryContext ctx)
    {
        var screen = StandInScreen(ctx);
        var bar = Rect(screen, "Counter", new Vector2(120f, 560f), new Vector2(200f, 64f));
        var back = bar.AddComponent<Image>();
        back.Sprite = ctx.Host.Resources.Load<Sprite>("01_UI/Images/panel_dark");
        back.Type = ImageType.Sliced;
        var icon = Rect(bar, "Icon", new Vector2(-64f, 0f), new Vector2(52f, 52f)).AddComponent<Image>();
        icon.Sprite = ctx.Host.Resources.Load<Sprite>("01_UI/Images/icon_gem");
        var text = Rect(bar, "Text", new Vector2(24f, 0f), new Vector2(130f, 56f)).AddComponent<Text>();
        text.Value = "1,250";
        text.FontSize = 32f;
        text.VerticalAlignment = TextVerticalAlignment.Middle;
        Rect(screen, "From", new Vector2(0f, -260f), new Vector2(8f, 8f));
    }

    // A row of ten icons, one per frame, again every two seconds.
    private static void FlyInUpdate(GalleryContext ctx)
    {
        // Steps 0 to 9 of each 120 frames make one icon and the other 110 do nothing. Frame 123
        // gives step 3, which passes 0.15 to ActMake.
        var step = ctx.Frame % 120;
        if (step >= 10)
        {
            return;
        }

        var screen = ctx.Root.Transform.Find("StandInScreen");
        var from = screen?.Find("From");
        var target = screen?.Find("Counter") as RectTransform;
        var icon = MN_Pool.Instance?.GetObjectFromPool("Currency", Vector3.Zero, Vector3.Zero)?.GetComponent<Currency>();
        // A missing object, pool or component has become null through the chained lookups, and
        // this frame then simply makes no icon.
        if (from is not null && target is not null && icon is not null)
        {
            icon.ActMake(GameEnum.Currency.Gem, from, target, 0.05f * step, 0);
        }
    }

    private static void Loading(GalleryContext ctx)
    {
        StandInScreen(ctx);
        ctx.Make<LoadingLayer>(nameof(UIName.LoadingLayer)).GameObject.SetActive(true);
    }

    /// <summary>
    /// UpdateGuage comes last, once Show has been given the scene and curLoadCnt holds the page's
    /// count.
    /// </summary>
    private static void Curtain(GalleryContext ctx, SceneType scene, int loaded)
    {
        StandInScreen(ctx);
        var curtain = ctx.Make<ChangeSceneLayer>(nameof(UIName.ChangeSceneLayer));
        curtain.GameObject.SetActive(true);
        curtain.Show(scene, 3);
        curtain.curLoadCnt = loaded;
        curtain.UpdateGuage();
    }

    private static void Block(GalleryContext ctx)
    {
        StandInScreen(ctx);
        // The zero position and size are placeholders, as Stretch then fits the rectangle to its
        // parent; StandInScreen does the same.
        var block = Rect(ctx.Root, "BlockLayer", Vector2.Zero, Vector2.Zero);
        ((RectTransform)block.Transform).Stretch();
        block.AddComponent<Canvas>().SortingOrder = 500;
        block.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0.3f);
        // The callback only writes to the log, which lets a tester see that the layer received the
        // touch.
        block.AddComponent<BlockLayer>().Callback = b => b.Host.Log.Info("Block layer: touch swallowed.");
        var note = Rect(block, "Note", Vector2.Zero, new Vector2(600f, 60f)).AddComponent<Text>();
        note.Value = "Block layer: every touch stops here";
        note.FontSize = 30f;
        note.Alignment = TextAlignment.Center;
        note.VerticalAlignment = TextVerticalAlignment.Middle;
    }

    // A screen under the overlays, so their dimming and framing show against something.
    private static SceneObject StandInScreen(GalleryContext ctx)
    {
        var screen = Rect(ctx.Root, "StandInScreen", Vector2.Zero, Vector2.Zero);
        ((RectTransform)screen.Transform).Stretch();
        screen.AddComponent<Canvas>().SortingOrder = 100;
        screen.AddComponent<Image>().Sprite = ctx.Host.Resources.Load<Sprite>("01_UI/Images/bg_scene_village");
        var title = Rect(screen, "Title", new Vector2(0f, 300f), new Vector2(600f, 200f)).AddComponent<Image>();
        title.Sprite = ctx.Host.Resources.Load<Sprite>("01_UI/Images/title_logo");
        var caption = Rect(screen, "Caption", new Vector2(0f, 120f), new Vector2(640f, 50f)).AddComponent<Text>();
        caption.Value = "The screen below the overlay";
        caption.FontSize = 28f;
        caption.Alignment = TextAlignment.Center;
        return screen;
    }

    /// <summary>
    /// Makes a child whose anchors and pivot are all at the centre, so position is the offset
    /// between the two centres. The Icon at x = -64, 52 wide, spans -90 to -38 in a bar whose left
    /// edge is at -100.
    /// </summary>
    private static SceneObject Rect(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        // Asking for a rect transform is what makes the cast to RectTransform below, and those in
        // the callers, succeed.
        var obj = new SceneObject(parent.Host, name, rect: true);
        obj.Transform.SetParent(parent.Transform, worldPositionStays: false);
        var half = new Vector2(0.5f, 0.5f);
        ((RectTransform)obj.Transform).Place(half, half, half, position, size);
        return obj;
    }
}
