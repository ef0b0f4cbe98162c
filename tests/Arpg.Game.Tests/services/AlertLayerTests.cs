/*
 * Tests the alert popup: the buttons of each layout, what a tap on them or beside them does, and
 * how alerts stack with other screens. A test builds a Rig, opens an alert through Rig.Show or
 * AlertLayer.Show, lets frames run and taps through the host. It then reads the effects back from
 * the Rig: callback values in Answers, restarts in InitScenes, opened pages in Opened and the
 * screen stack in Layers. A callback gets 1 for going on and 0 for cancelling.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;
using static Arpg.Game.AlertLayer;
using Type = Arpg.Game.AlertLayer.Type;

namespace Arpg.Game.Tests;

public sealed class AlertLayerTests
{
    // A point on the darkened screen well away from the panel.
    private static readonly Vector2 Background = new(40f, 60f);

    /// <summary>
    /// Holds one game with what an alert can touch, and records the effects. Disposing it disposes
    /// the game, so each test owns its own.
    /// </summary>
    private sealed class Rig : IDisposable
    {
        /// <summary>
        /// Art is loaded only on request; the tests that compare button sprites by name need it.
        /// </summary>
        public Rig(bool art = false)
        {
            var build = TestGame.Create().Seed(1).Rethrow().Texts();
            Game = (art ? build.Art() : build).SharedTemplates().Build();
            Host = Game.Host;
            // Stands in for the first scene, so a restart is seen as a count instead of loading
            // anything.
            Host.Scenes.Register("InitScene", _ => InitScenes++);
            // Bare roots are enough for these two screens, which serve only as neighbours of the
            // alert on the stack.
            Host.Resources.Register(FrameworkTemplates.Prefabs + nameof(UIName.MainLayer), new Template("MainLayer", o => UiKit.Root(o), rect: true));
            Host.Resources.Register(FrameworkTemplates.Prefabs + nameof(UIName.TutorialLayer), new Template("TutorialLayer", o => UiKit.Root(o), rect: true));
            Layers = MN_Layer.Instance!;
        }

        public TestGame Game { get; }

        public EngineHost Host { get; }

        public MN_Layer Layers { get; }

        public int InitScenes { get; private set; }

        public List<int> Answers { get; } = [];

        /// <summary>
        /// The cast relies on the test host using the recording opener, which keeps the addresses
        /// in order for the whole life of the Rig.
        /// </summary>
        public IReadOnlyList<string> Opened => ((RecordingUrlOpener)Host.Services.Urls).Opened;

        /// <summary>
        /// Picks the overload with a count only when one is given. The two frames let the alert
        /// reach its later state, such as the raised sorting order, before a test looks or taps.
        /// Tests that need the state straight after opening, or their own callback, call
        /// AlertLayer.Show directly.
        /// </summary>
        public AlertLayer Show(Type type, int res = 0, string msg = "message", int? cnt = null)
        {
            var alert = cnt is { } n ? AlertLayer.Show(type, res, msg, n, Answers.Add) : AlertLayer.Show(type, res, msg, Answers.Add);
            Host.RunFrames(2);
            return alert!;
        }

        /// <summary>
        /// Counts stack entries by id, so it tells whether an alert was closed or a second one was
        /// added.
        /// </summary>
        public int Alerts => Layers.Stack.Count(n => n.Id == UIName.AlertLayer);

        public void Dispose() => Game.Dispose();
    }

    /// <summary>
    /// Lists the visible buttons by name. The close button lies outside the row and is put first;
    /// the rest follow in child order, so comparisons also check the order of the buttons.
    /// </summary>
    private static string[] Shown(AlertLayer alert)
    {
        // The row is reached through the confirm button's parent, which works even in layouts that
        // hide that button.
        var row = alert.confirmBtn!.Parent!;
        var names = new List<string>();
        if (alert.closeBtn!.ActiveSelf)
        {
            names.Add("CloseBtn");
        }

        for (var i = 0; i < row.Transform.ChildCount; i++)
        {
            var child = row.Transform.GetChild(i).GameObject;
            if (child.ActiveSelf)
            {
                names.Add(child.Name);
            }
        }

        return [.. names];
    }

    public static TheoryData<Type, string[]> Layouts => new()
    {
        { Type.Default, ["CloseBtn"] },
        { Type.Confirm, ["ConfirmBtn"] },
        { Type.CancelConfirm, ["CancelBtn", "ConfirmBtn"] },
        { Type.CancelBuy, ["CancelBtn", "BuyBtn"] },
        { Type.CancelUpgrade, ["CancelBtn", "UpgradeBtn"] },
        { Type.CancelGameClose, ["CancelBtn", "GameCloseBtn"] },
        { Type.AD, ["CancelBtn", "AdBtn"] },
        { Type.CancelExtract, ["CancelBtn", "ExtractBtn"] },
        { Type.CancelGiveUp, ["CancelBtn", "GiveUpBtn"] },
        { Type.CancelReset, ["CancelBtn", "ResetBtn"] },
        { Type.CancelReset2, ["CancelBtn", "ResetBtn"] },
        { Type.ConfirmNotice, ["NoticeBtn", "ConfirmBtn"] },
        { Type.CancelBuy2, ["CancelBtn", "BuyBtn2"] },
        { Type.CancelReview, ["CancelBtn", "ReviewBtn"] },
        { Type.GameCloseReview, ["GameCloseBtn", "ReviewBtn"] },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Each_layout_shows_the_message_and_exactly_its_buttons_centred_in_the_panel(Type type, string[] buttons)
    {
        using var f = new Rig();
        var alert = f.Show(type, msg: "Hello there");

        Assert.Equal(buttons, Shown(alert));
        Assert.Equal("Hello there", alert.msgText!.Value);
        var row = (RectTransform)alert.confirmBtn!.Parent!.Transform;
        // The close button is not part of the row, so it is taken off the count. Default expects
        // width 0, one button its own width, and two buttons twice that plus a gap of 30.
        Assert.Equal(UiKit.ButtonSize.X * (buttons.Length - (buttons[0] == "CloseBtn" ? 1 : 0)) + (buttons.Length == 2 ? 30f : 0f), row.Width, 1);
        Assert.Equal(360f, row.ScreenCenter.X, 1);
    }

    [Fact]
    public void Captions_come_from_the_texts_and_the_review_layouts_bring_their_own_message()
    {
        using var f = new Rig();
        // Called without message, code or callback, so the review text must come from the alert
        // itself and the other two keep their defaults.
        var alert = AlertLayer.Show(Type.CancelReview)!;

        Assert.Equal("Cancel", alert.cancelBtnText!.Value);
        // This layout does not show the confirm button, yet its caption is expected, so captions
        // are filled whatever the layout.
        Assert.Equal("OK", alert.confirmBtnText!.Value);
        Assert.Equal("Write a Review", alert.reviewBtnText!.Value);
        Assert.StartsWith("Enjoying the game?", alert.msgText!.Value, StringComparison.Ordinal);
        Assert.Equal((0, (Action<int>?)null), (alert.res, alert.callback));
    }

    [Theory]
    [InlineData(-1, Type.ConfirmNotice)]
    [InlineData(-3, Type.Confirm)]
    [InlineData(0, Type.Confirm)]
    [InlineData(5, Type.Confirm)]
    public void A_code_alone_picks_the_notice_layout_for_maintenance_and_a_plain_confirm_otherwise(int code, Type expected)
    {
        using var f = new Rig();
        // Only -1 leads to the notice layout; the other negative code, -3, still gives a plain
        // confirm.
        Assert.Equal(expected, AlertLayer.Show(code, "text")!.type);
    }

    [Theory]
    [InlineData(-10, "restart")]
    [InlineData(-3, "restart")]
    [InlineData(-2, "store")]
    [InlineData(-1, "quit")]
    [InlineData(-4, "quit")]
    [InlineData(5, "close")]
    [InlineData(0, "close")]
    public void Confirm_acts_by_the_result_code_and_then_answers_one(int code, string action)
    {
        using var f = new Rig();
        // A screen under the alert makes the outcomes distinguishable by stack size, as counted at
        // the end.
        f.Layers.PushLayer(UIName.MainLayer, false);
        // Code -1 is shown with the layout that AlertLayer.Show(code, text) would choose for it.
        var alert = f.Show(code == -1 ? Type.ConfirmNotice : Type.Confirm, code);

        f.Host.Tap(alert.confirmBtn!.GetComponent<Button>()!);
        f.Host.RunFrames(1);

        Assert.Equal([1], f.Answers);
        Assert.Equal(action == "restart" ? 1 : 0, f.InitScenes);
        // The store outcome quits as well, after opening the store page.
        Assert.Equal(action is "quit" or "store", f.Host.IsQuitting);
        Assert.Equal(action == "store" ? [StaticSet.PLAY_STORE_URL] : [], f.Opened);
        // A restart empties the stack, a close removes the alert and leaves the main screen, and
        // quitting leaves both in place.
        var expectedStack = action switch { "restart" => 0, "close" => 1, _ => 2 };
        Assert.Equal(expectedStack, f.Layers.GetLayerListCnt());
    }

    /// <summary>
    /// The last column holds the expected callback values. Layouts with a cancel button answer 0, a
    /// plain confirm acts as if confirmed, including the restart for -3, and Default and
    /// GameCloseReview close without an answer. The maintenance notice ignores the touch.
    /// </summary>
    [Theory]
    [InlineData(Type.Default, 0, "close", new int[0])]
    [InlineData(Type.GameCloseReview, 0, "close", new int[0])]
    [InlineData(Type.CancelConfirm, 0, "close", new[] { 0 })]
    [InlineData(Type.CancelBuy, 0, "close", new[] { 0 })]
    [InlineData(Type.Confirm, 5, "close", new[] { 1 })]
    [InlineData(Type.Confirm, -3, "restart", new[] { 1 })]
    [InlineData(Type.ConfirmNotice, -1, "stay", new int[0])]
    public void A_touch_outside_the_buttons_closes_cancels_or_confirms_by_layout(Type type, int code, string outcome, int[] answers)
    {
        using var f = new Rig();
        f.Show(type, code);

        f.Host.Tap(Background);
        f.Host.RunFrames(1);

        Assert.Equal(answers, f.Answers);
        Assert.Equal(outcome == "restart" ? 1 : 0, f.InitScenes);
        Assert.Equal(outcome == "stay" ? 1 : 0, f.Alerts);
        Assert.False(f.Host.IsQuitting);
    }

    [Theory]
    [InlineData(Type.CancelBuy, "BuyBtn")]
    [InlineData(Type.CancelUpgrade, "UpgradeBtn")]
    [InlineData(Type.AD, "AdBtn")]
    [InlineData(Type.CancelExtract, "ExtractBtn")]
    [InlineData(Type.CancelGiveUp, "GiveUpBtn")]
    [InlineData(Type.CancelBuy2, "BuyBtn2")]
    public void The_going_on_buttons_close_the_alert_and_answer_one(Type type, string button)
    {
        using var f = new Rig();
        // CancelBuy2 shows a count on its button, so it alone is opened with one.
        var alert = f.Show(type, cnt: type == Type.CancelBuy2 ? 10 : null);

        f.Host.Tap(alert.confirmBtn!.Parent!.Transform.Find(button)!.GameObject.GetComponent<Button>()!);

        Assert.Equal([1], f.Answers);
        Assert.Equal(0, f.Alerts);
    }

    [Fact]
    public void Quit_game_leaves_the_decision_to_the_callback_and_without_one_quits()
    {
        using var f = new Rig();
        var alert = f.Show(Type.CancelGameClose);
        f.Host.Tap(alert.gameCloseBtn!.GetComponent<Button>()!);
        // The second tap proves that the alert stays open and usable: the callback is called again
        // and nothing quits.
        f.Host.Tap(alert.gameCloseBtn!.GetComponent<Button>()!);
        Assert.Equal([1, 1], f.Answers);
        Assert.Equal(1, f.Alerts);
        Assert.False(f.Host.IsQuitting);

        // The alert is still on top, so this call refills it, and the variable from before points
        // to the one now without a callback.
        AlertLayer.Show(Type.CancelGameClose, 0, "bye", null);
        f.Host.RunFrames(2);
        f.Host.Tap(alert.gameCloseBtn!.GetComponent<Button>()!);
        Assert.True(f.Host.IsQuitting);
    }

    [Fact]
    public void Notice_opens_the_community_page_and_review_opens_the_store_then_quits_or_closes_by_layout()
    {
        using var f = new Rig();
        var alert = f.Show(Type.ConfirmNotice, -1);
        f.Host.Tap(alert.noticeBtn!);
        Assert.Equal([StaticSet.FACEBOOK_URL], f.Opened);
        // The notice only opens the page; the alert must remain, as the maintenance it reports
        // still holds.
        Assert.Equal(1, f.Alerts);

        alert = f.Show(Type.CancelReview);
        f.Host.Tap(alert.reviewBtn!);
        Assert.Equal(0, f.Alerts);
        Assert.False(f.Host.IsQuitting);

        alert = f.Show(Type.GameCloseReview);
        f.Host.Tap(alert.reviewBtn!);
        // The list grows over the whole test: one notice, then one store page for each of the two
        // review layouts.
        Assert.Equal([StaticSet.FACEBOOK_URL, StaticSet.PLAY_STORE_URL, StaticSet.PLAY_STORE_URL], f.Opened);
        Assert.True(f.Host.IsQuitting);
        Assert.Empty(f.Answers);
    }

    /// <summary>
    /// With level 30 the cost is 30, so 29 and 30 test both sides of the limit. An owned value of
    /// -1 means that the user has no entry for the material at all, which must count as none.
    /// </summary>
    [Theory]
    [InlineData(30, 29, "button_1_gray")]
    [InlineData(30, 30, "button_1_yellow")]
    [InlineData(30, -1, "button_1_gray")]
    public void The_reset_button_costs_the_level_in_materials_and_answers_one_while_the_alert_stays(int level, int owned, string face)
    {
        using var f = new Rig(art: true);
        var user = new User();
        user.ResetData(true);
        user.unitInfo.stats.LV = level;
        if (owned >= 0)
        {
            user.materials[ResetMaterialNo] = new Item { cnt = owned };
        }

        // Set before the alert opens, because its caption and button face depend on this user.
        MN_Data.Instance!.user = user;
        var alert = f.Show(Type.CancelReset);

        Assert.Equal("30 Reset", alert.resetText!.Value);
        // The label must be as wide as its text, to within a rounding of one decimal.
        Assert.Equal(alert.resetText.PreferredWidth, alert.resetText.RectTransform.Width, 1);
        Assert.Equal(face, ((Image)alert.resetBtn!.TargetGraphic!).Sprite?.Name);
        f.Host.Tap(alert.resetBtn);
        // The rows with a gray button expect an answer too, so the face only signals the shortage
        // and the callback has to deal with it.
        Assert.Equal([1], f.Answers);
        Assert.Equal(1, f.Alerts);
    }

    /// <summary>
    /// The count given to Show replaces the level as the number on the button. For buying, 150 gems
    /// cover a price of 150 but not 151.
    /// </summary>
    [Theory]
    [InlineData(Type.CancelReset2, 12, "12 Reset", "button_1_gray")]
    [InlineData(Type.CancelBuy2, 150, "150 Buy", "button_1_blue")]
    [InlineData(Type.CancelBuy2, 151, "151 Buy", "button_1_gray")]
    public void The_count_layouts_show_their_count_on_the_cost_button(Type type, int cnt, string caption, string face)
    {
        using var f = new Rig(art: true);
        var user = new User();
        user.ResetData(true);
        user.gem = 150;
        MN_Data.Instance!.user = user;
        var alert = f.Show(type, cnt: cnt);

        // The two layouts use different buttons and labels, so the matching pair is chosen by
        // type.
        var button = type == Type.CancelBuy2 ? alert.buyBtn2! : alert.resetBtn!;
        Assert.Equal(caption, (type == Type.CancelBuy2 ? alert.buyBtnText2 : alert.resetText)!.Value);
        Assert.Equal(face, ((Image)button.TargetGraphic!).Sprite?.Name);
        Assert.Equal(cnt, alert.cnt);
    }

    [Fact]
    public void A_second_alert_on_top_refills_the_first_and_only_the_second_callback_is_ever_called()
    {
        using var f = new Rig();
        var first = new List<int>();
        var a = AlertLayer.Show("first", first.Add)!;
        f.Host.RunFrames(2);

        // With an alert already on top, Show reuses it and replaces message, layout, code and
        // callback instead of adding another.
        var b = AlertLayer.Show(Type.CancelConfirm, 7, "second", f.Answers.Add)!;
        f.Host.RunFrames(2);

        Assert.Same(a, b);
        Assert.Equal(1, f.Alerts);
        Assert.Equal(("second", Type.CancelConfirm, 7), (b.msgText!.Value, b.type, b.res));
        Assert.Equal(["CancelBtn", "ConfirmBtn"], Shown(b));
        f.Host.Tap(b.confirmBtn!.GetComponent<Button>()!);

        Assert.Equal([1], f.Answers);
        // The replaced callback gets nothing, not even a cancel, so a caller cannot count on an
        // answer once another alert has taken over.
        Assert.Empty(first);
        Assert.Equal(0, f.Alerts);
    }

    [Fact]
    public void An_alert_draws_ninety_above_its_stack_order_and_a_reused_one_gets_the_plain_order_again()
    {
        using var f = new Rig();
        f.Layers.PushLayer(UIName.MainLayer, false);
        var alert = AlertLayer.Show("one")!;
        var canvas = alert.GetComponent<Canvas>()!;
        // Each place on the stack is worth 100, and the alert is second, so it starts at 200. The
        // extra 90 arrives only with the next frame.
        Assert.Equal(200, canvas.SortingOrder);
        f.Host.RunFrames(1);
        Assert.Equal(290, canvas.SortingOrder);

        AlertLayer.Show("two");
        f.Host.RunFrames(2);
        // Two frames have passed and the order is still 200: reuse sets the plain order and the
        // raise does not happen again.
        Assert.Equal(200, canvas.SortingOrder);
    }

    [Fact]
    public void With_the_tutorial_on_the_stack_an_alert_draws_at_twenty_thousand()
    {
        using var f = new Rig();
        // The tutorial lies below the main screen here, so the rule must look through the stack
        // and not just at the top.
        f.Layers.PushLayer(UIName.TutorialLayer, false);
        f.Layers.PushLayer(UIName.MainLayer, false);

        var alert = AlertLayer.Show("over the tutorial")!;
        f.Host.RunFrames(1);

        // Without the tutorial, the third place would give 300 plus 90.
        Assert.Equal(20000, alert.GetComponent<Canvas>()!.SortingOrder);
    }

    [Fact]
    public void An_alert_a_screen_and_an_alert_give_two_alerts_the_newer_drawn_on_top()
    {
        using var f = new Rig();
        var older = AlertLayer.Show("older")!;
        f.Host.RunFrames(1);
        // The screen in between means that the older alert is no longer on top, so the next Show
        // must create a new one.
        f.Layers.PushLayer(UIName.MainLayer, false);
        var newer = AlertLayer.Show("newer")!;
        f.Host.RunFrames(1);

        Assert.NotSame(older, newer);
        Assert.Equal(2, f.Alerts);
        // Places one to three give 100, 200 and 300, and the two alerts add 90 each. The older one
        // stays below the main screen.
        Assert.Equal([190, 200, 390], f.Layers.Stack.Select(n => n.Layer.GetComponent<Canvas>()!.SortingOrder));
    }

    [Fact]
    public void Without_a_screen_manager_show_does_nothing()
    {
        // The build chain matches the one in Rig, but MN_Layer.Instance is not read here. Show
        // must return null without throwing, so callers have to expect null.
        using var game = TestGame.Create().Seed(1).Rethrow().Texts().SharedTemplates().Build();
        var host = game.Host;
        Assert.Null(AlertLayer.Show("nobody"));
    }

    [Theory]
    [InlineData(Type.CancelConfirm, "CancelBtn", 0)]
    [InlineData(Type.CancelConfirm, "ConfirmBtn", 1)]
    [InlineData(Type.CancelBuy, "BuyBtn", 1)]
    public void An_answer_that_opens_the_next_alert_leaves_just_that_one_drawn_above_its_place(Type type, string button, int answer)
    {
        using var f = new Rig();
        f.Layers.PushLayer(UIName.MainLayer, false);
        var next = new List<int>();
        // The callback opens the next alert while the first is still handling its tap.
        var first = AlertLayer.Show(type, 0, "first", r =>
        {
            f.Answers.Add(r);
            AlertLayer.Show(Type.CancelConfirm, 0, "next", next.Add);
        })!;
        f.Host.RunFrames(2);

        f.Host.Tap(first.confirmBtn!.Parent!.Transform.Find(button)!.GameObject.GetComponent<Button>()!);
        f.Host.RunFrames(2);

        Assert.Equal([answer], f.Answers);
        Assert.Equal([UIName.MainLayer, UIName.AlertLayer], f.Layers.Stack.Select(n => n.Id));
        var second = f.Layers.TopLayer.GetComponent<AlertLayer>()!;
        // A new object shows that the first alert had left the top of the stack before its
        // callback ran; otherwise Show would have refilled it and the closing would have hit the
        // new message.
        Assert.NotSame(first, second);
        Assert.Equal("next", second.Message);
        // Second place plus the raise, 200 + 90. A reused alert would have stayed at 200.
        Assert.Equal(290, second.GetComponent<Canvas>()!.SortingOrder);

        f.Host.Tap(second.cancelBtn!.GetComponent<Button>()!);
        Assert.Equal([0], next);
        // The cancel of the second alert must reach only its own callback, so the first list keeps
        // its single answer.
        Assert.Equal([answer], f.Answers);
        Assert.Equal(0, f.Alerts);
    }

    [Fact]
    public void An_alert_over_a_stopped_game_clock_still_darkens_the_screen_and_settles_its_panel()
    {
        using var f = new Rig();
        // With a time scale of 0 scaled time stands still, so an opening animation driven by it
        // would never finish.
        f.Host.Time.TimeScale = 0f;
        var ui = AlertLayer.Show("paused")!.uiLayer!;
        f.Host.RunFrames(30);

        // After 30 frames both the backdrop colour and the panel scale must have arrived at their
        // end values, not just moved towards them.
        Assert.Equal(ui.blindInColor, ui.blindImg!.Color);
        Assert.Equal(ui.frameInScale, ui.frameRectTr!.LocalScale);
    }
}
