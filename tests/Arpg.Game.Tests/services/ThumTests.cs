/*
 * Checks item and reward thumbnails and two looping scale animations on a headless host. The
 * helpers assemble each thumbnail from bare objects and wire its fields in code, so no prefab is
 * needed. InitData gives a thumbnail its data and the Show methods then switch its parts, so the
 * tests call them in that order. The animation tests move the host's clock on and read scales,
 * active flags and the seq handle, which is expected to be null once a sequence has ended or been
 * stopped.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;

namespace Arpg.Game.Tests;

public sealed class ThumTests
{
    /// <summary>
    /// Registers a one-pixel sprite under the path and returns that same instance, so a test can
    /// prove by reference that a thumbnail loaded exactly this path.
    /// </summary>
    private static Sprite Picture(EngineHost host, string path)
    {
        var sprite = new Sprite(path, new Texture(path, 1, 1, [255, 255, 255, 255]));
        host.Resources.Register(path, sprite);
        return sprite;
    }

    /// <summary>
    /// The part is created in its parent's own host, so the callers need to pass only the parent.
    /// </summary>
    private static SceneObject Part(SceneObject parent, string name)
    {
        var o = new SceneObject(parent.Host, name, rect: true);
        o.Transform.SetParent(parent.Transform, false);
        return o;
    }

    /// <summary>
    /// Each part gets an object of its own, because the thumbnail shows and hides its parts
    /// separately through their active flags.
    /// </summary>
    private static ItemThum NewItemThum(EngineHost host)
    {
        ItemThum thum = null!;
        host.Batch(() =>
        {
            var root = new SceneObject(host, "ItemThum", rect: true);
            root.AddComponent<Canvas>();
            thum = root.AddComponent<ItemThum>();
            thum.gradeImg = Part(root, "Grade").AddComponent<Image>();
            thum.thumImg = Part(root, "Thum").AddComponent<Image>();
            thum.newObj = Part(root, "New");
            thum.equipedObj = Part(root, "Equiped");
            thum.lockObj = Part(root, "Lock");
            thum.bossObj = Part(root, "Boss");
            thum.cntText = Part(root, "Cnt").AddComponent<Text>();
            thum.lvText = Part(root, "Lv").AddComponent<Text>();
        });
        return thum;
    }

    private static RwdThum NewRwdThum(EngineHost host)
    {
        RwdThum thum = null!;
        host.Batch(() =>
        {
            var root = new SceneObject(host, "RwdThum", rect: true);
            root.AddComponent<Canvas>();
            thum = root.AddComponent<RwdThum>();
            thum.boxImg = Part(root, "Box").AddComponent<Image>();
            // This is the box image's own rectangle, so a scale read through boxRectTr is the
            // scale of the box picture.
            thum.boxRectTr = thum.boxImg.RectTransform;
            // The box starts hidden, so its active flag later tells whether a delayed opening has
            // begun.
            thum.boxImg.GameObject.SetActive(false);
            thum.gradeImg = Part(root, "Grade").AddComponent<Image>();
            thum.thumImg = Part(root, "Thum").AddComponent<Image>();
            thum.equipedObj = Part(root, "Equiped");
            thum.cntText = Part(root, "Cnt").AddComponent<Text>();
            thum.nameText = Part(root, "Name").AddComponent<Text>();
            thum.extractObj = Part(root, "Extract");
            thum.invalidEquipObj = Part(root, "Invalid");
            thum.lockObj = Part(root, "Lock");
            thum.chamAddObj = Part(root, "Cham");
            thum.chamAddText = Part(root, "ChamText").AddComponent<Text>();
        });
        return thum;
    }

    /// <summary>
    /// The change callback runs after InitData, so the values a test sets are not overwritten by
    /// the initialisation.
    /// </summary>
    private static Item NewItem(int no, Action<Item>? change = null)
    {
        var item = new Item();
        item.InitData(no);
        change?.Invoke(item);
        return item;
    }

    [Fact]
    public void An_item_shows_its_picture_grade_and_marks_and_an_empty_cell_its_slot_picture_only_when_asked()
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        // Item 1005 is of grade 5 in the tables, so this picture and the grade frame below are the
        // two it has to load.
        var boss = Picture(f.Host, "01_UI/Thums/Item/item_1005");
        var grade = Picture(f.Host, "01_UI/Images/frame_grade_5");
        // The slot picture's number comes from the equip type and not from an item, which is how
        // an empty cell can still show what belongs in it.
        var slot = Picture(f.Host, "01_UI/Thums/Item/item_" + GameEnum.ReplaceNoFromEquipType(GameEnum.EquipType.Helmet).ToString(System.Globalization.CultureInfo.InvariantCulture));
        var thum = NewItemThum(f.Host);

        // isNew, isLock and a pos of 1 turn on the new, lock and equipped marks. The boss mark has
        // no flag here and has to come from the item itself.
        thum.InitData(NewItem(1005, i => { i.isNew = true; i.isLock = true; i.pos = 1; i.cnt = 3; i.lv = 2; }), GameEnum.EquipType.Helmet, true);
        thum.ShowThum(true);
        thum.ShowEquiped(true);
        thum.ShowCntText(true);
        thum.ShowLvText(true);
        Assert.Same(boss, thum.thumImg!.Sprite);
        Assert.Same(grade, thum.gradeImg!.Sprite);
        Assert.True(thum.gradeImg.GameObject.ActiveSelf);
        Assert.All(new[] { thum.newObj!, thum.lockObj!, thum.bossObj!, thum.equipedObj! }, o => Assert.True(o.ActiveSelf));
        Assert.Equal("3", thum.cntText!.Value);
        Assert.Equal("Lv.2", thum.lvText!.Value);
        // ShowCntText2 writes the item's own count before the number passed in: a cnt of 3 and an
        // argument of 10 give "3 / 10".
        thum.ShowCntText2(10);
        Assert.Equal("3 / 10", thum.cntText.Value);

        // The same thumbnail is filled again, this time with no item, so the marks left on by the
        // item before have to be switched off. The last argument asks for the slot picture.
        thum.InitData(null, GameEnum.EquipType.Helmet, true);
        thum.ShowThum(true);
        thum.ShowEquiped(true);
        thum.ShowLvText(true);
        Assert.Same(slot, thum.thumImg.Sprite);
        Assert.True(thum.thumImg.GameObject.ActiveSelf);
        Assert.All(new[] { thum.gradeImg.GameObject, thum.newObj!, thum.lockObj!, thum.bossObj!, thum.equipedObj!, thum.lvText.GameObject }, o => Assert.False(o.ActiveSelf));

        // Without the request for a slot picture there is nothing to show, and ShowThum(true)
        // leaves the image hidden.
        thum.InitData(null, GameEnum.EquipType.Helmet, false);
        thum.ShowThum(true);
        Assert.False(thum.thumImg.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_rune_never_shows_a_grade_frame_or_a_lock()
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        var thum = NewItemThum(f.Host);
        // The equip type passed in decides here: the same item 1005 shows its grade, lock and boss
        // marks when it is passed as a Helmet.
        thum.InitData(NewItem(1005, i => i.isLock = true), GameEnum.EquipType.Rune, false);
        thum.ShowThum(true);
        Assert.True(thum.thumImg!.GameObject.ActiveSelf);
        Assert.False(thum.gradeImg!.GameObject.ActiveSelf);
        Assert.False(thum.lockObj!.ActiveSelf);
        Assert.False(thum.bossObj!.ActiveSelf);
        thum.ShowThum(false);
        Assert.False(thum.thumImg.GameObject.ActiveSelf);
        Assert.False(thum.newObj!.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reward_item_shows_the_worn_and_not_wearable_marks_only_for_the_own_user(bool own)
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        // The current user has to be in place before InitData, because the marks depend on whether
        // the item's userNo matches it.
        var user = f.Data.user = new User();
        user.ResetData(true);
        user.userNo = 42;
        var thum = NewRwdThum(f.Host);
        // 42 is the user's own number and 43 someone else's. pos is 2 in both cases, so ownership
        // alone decides whether the worn mark shows.
        var rwd = new Rwd { cfg = f.Data.cfgRwds[7], isChampionAdd = true, item = NewItem(1005, i => { i.userNo = own ? 42 : 43; i.pos = 2; }) };
        thum.InitData(rwd);
        thum.ShowThum(true);
        Assert.Equal(own, thum.equipedObj!.ActiveSelf);
        // A result of 1 from IsValidEquipItem means that the user's stats allow the item. Any
        // other result turns the mark on, but only for an item the user owns.
        Assert.Equal(own && GameUtil.IsValidEquipItem(user.unitInfo.stats, rwd.item) != 1, thum.invalidEquipObj!.ActiveSelf);
        Assert.True(thum.chamAddObj!.ActiveSelf);
        Assert.True(thum.gradeImg!.GameObject.ActiveSelf);
        thum.ShowNameText(true);
        Assert.Equal(rwd.item.cfg.GetName(), thum.nameText!.Value);
    }

    [Fact]
    public void Opening_rewards_reveals_each_after_its_delay_once_and_at_once_for_no_delay()
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        var thums = Enumerable.Range(0, 3).Select(_ => NewRwdThum(f.Host)).ToList();
        foreach (var t in thums)
        {
            // Picture and count are hidden first, so that whatever is visible later was revealed
            // by OpenRwd.
            t.InitData(new Rwd { cfg = f.Data.cfgRwds[2], cnt = 50 });
            t.ShowThum(false);
            t.ShowCntText(false);
        }

        // A delay of zero takes the direct way: the count shows within the call, with no box and
        // no sequence left behind.
        thums[0].OpenRwd(0f);
        Assert.True(thums[0].cntText!.GameObject.ActiveSelf);
        Assert.False(thums[0].boxImg!.GameObject.ActiveSelf);
        Assert.Null(thums[0].seq);

        thums[1].OpenRwd(0.1f);
        thums[2].OpenRwd(0.2f);
        // A second OpenRwd during a running one is ignored. The handle stays the same and the 0.2
        // s delay still holds: with 0.05 s the box would already be visible at the check 0.15 s
        // later.
        var running = thums[2].seq;
        thums[2].OpenRwd(0.05f);
        Assert.Equal(running, thums[2].seq);
        f.Host.RunSeconds(0.15f);
        Assert.True(thums[1].boxImg!.GameObject.ActiveSelf);
        Assert.False(thums[2].boxImg!.GameObject.ActiveSelf);
        // Now 0.45 s after the start: the second reward is 0.35 s past its delay and open, the
        // third only 0.25 s past its own and still closed. The next 0.2 s bring the third to 0.45
        // s.
        f.Host.RunSeconds(0.3f);
        Assert.True(thums[1].cntText!.GameObject.ActiveSelf);
        Assert.Equal("50", thums[1].cntText!.Value);
        Assert.False(thums[2].cntText!.GameObject.ActiveSelf);
        f.Host.RunSeconds(0.2f);
        Assert.True(thums[2].cntText!.GameObject.ActiveSelf);
        Assert.Equal(Vector3.One, thums[2].boxRectTr!.LocalScale);
    }

    [Fact]
    public void Switching_an_opening_reward_off_completes_it_at_once()
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        var thum = NewRwdThum(f.Host);
        thum.InitData(new Rwd { cfg = f.Data.cfgRwds[2], cnt = 5 });
        thum.OpenRwd(1f);
        // The 1 s delay has not run out yet. Switching the object off has to end the sequence and
        // also apply its final state, or the reward would still be hidden when the object is shown
        // again.
        thum.GameObject.SetActive(false);
        Assert.Null(thum.seq);
        Assert.Equal("5", thum.cntText!.Value);
        Assert.True(thum.cntText.GameObject.ActiveSelf);
    }

    // To 1.1 in 0.3 s and back in 0.3 s, each with the in-out flash (there, back and there again in thirds),
    // then 1 s at rest, for ever.
    [Fact]
    public void The_focus_pulse_flashes_to_one_point_one_and_back_then_rests_a_second()
    {
        using var host = new EngineHost();
        FocusAreaAnim area = null!;
        host.Batch(() => area = new SceneObject(host, "Area", rect: true).AddComponent<FocusAreaAnim>());
        // The first six samples are the turning points of the two 0.3 s legs. 1.1 and 1.6 lie in
        // the middle and at the end of the rest, and 1.7 and 1.9 are 0.1 and 0.3 s into the next
        // round, so one round lasts 1.6 s.
        float[] times = [0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 1.1f, 1.6f, 1.7f, 1.9f];
        float[] scales = [1.1f, 1f, 1.1f, 1f, 1.1f, 1f, 1f, 1f, 1.1f, 1.1f];
        var now = 0f;
        for (var i = 0; i < times.Length; i++)
        {
            // The times are absolute, so only the difference is run: from 0.6 to 1.1 that is 0.5
            // s.
            host.RunSeconds(times[i] - now);
            now = times[i];
            Assert.True(MathF.Abs(scales[i] - area.Transform.LocalScale.X) < 0.01f, $"at {now} s: {area.Transform.LocalScale.X}, not {scales[i]}");
        }
    }

    [Fact]
    public void Pulses_run_once_however_often_their_badge_is_switched_and_stop_at_their_rest_scale()
    {
        using var host = TestGame.Create().Build().Host;
        LvUpAction badge = null!;
        FocusAreaAnim area = null!;
        host.Batch(() =>
        {
            var b = new SceneObject(host, "Badge", rect: true);
            badge = b.AddComponent<LvUpAction>();
            badge.rectTr = b.Transform;
            area = new SceneObject(host, "Area", rect: true).AddComponent<FocusAreaAnim>();
        });
        host.RunSeconds(0.1f);
        Assert.NotEqual(Vector3.One, badge.rectTr!.LocalScale);
        // Counted with both pulses running. The same number after two rounds of off and on shows
        // that a restart neither piles up tweens nor loses one.
        var running = host.Tweens.Count;
        var first = area.seq;
        area.GameObject.SetActive(false);
        Assert.Null(area.seq);
        area.GameObject.SetActive(true);
        area.GameObject.SetActive(false);
        area.GameObject.SetActive(true);
        Assert.NotEqual(first, area.seq);
        host.RunFrames(1);
        Assert.Equal(running, host.Tweens.Count);

        badge.GameObject.SetActive(false);
        // The badge was away from scale one while it pulsed, so this shows that switching it off
        // resets the scale and does not freeze it halfway.
        Assert.Equal(Vector3.One, badge.rectTr.LocalScale);
        Assert.Null(badge.seq);
    }
}
