namespace Arpg.Game;

/// <summary>
/// The stage selection over the village: the Adventure tab part-way up the ladder, with nothing cleared,
/// with boosters running and the information folded away; the Rifts tab, its refusal below level 30 and the
/// Event tab; the difficulty picker on its first and its last tier.
/// </summary>
internal sealed class SelectStageLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Battle;

    public void Register(GalleryRegistry states)
    {
        states.Add(MainSceneStates.OverVillage("select-stage", ctx => Open(ctx, cleared: 11)));
        states.Add(MainSceneStates.OverVillage("select-stage-new-player", ctx =>
        {
            ctx.User.adventureInfo.ticket = 0;
            Open(ctx, cleared: 0);
        }));
        states.Add(MainSceneStates.OverVillage("select-stage-boosters", ctx =>
        {
            var b = ctx.User.boosterChk;
            var now = ctx.Data.serverTime;
            (b.expAdLimitDate, b.dropAdLimitDate, b.dropGemLimitDate) = (now + 1500, now + 45, now + 3 * 3600);
            var a = ctx.User.adventureInfo;
            (a.ticket, a.ticketDate) = (7, now - 130);
            Open(ctx, cleared: 30);
        }));
        states.Add(MainSceneStates.OverVillage("select-stage-info-hidden", ctx => Open(ctx, cleared: 11, infoShown: false)));
        states.Add(MainSceneStates.OverVillage("select-stage-rifts", ctx =>
        {
            var r = ctx.User.riftsInfo;
            (r.clearMapLv, r.curMapLv) = (5, 6);
            Open(ctx, cleared: 40).OnClickTabBtn(1);
        }));
        states.Add(MainSceneStates.OverVillage("select-stage-rifts-refused", ctx =>
        {
            ctx.User.unitInfo.stats.LV = 29;
            Open(ctx, cleared: 11).OnClickTabBtn(1);
        }));
        states.Add(MainSceneStates.OverVillage("select-stage-event", ctx =>
        {
            ctx.User.riftsInfo.clearMapLv = 14;
            Open(ctx, cleared: 11).OnClickTabBtn(2);
        }));
        states.Add(MainSceneStates.OverVillage("select-stage-ranking", ctx => Open(ctx, cleared: 11).OnClickRankBtn()));
        states.Add(MainSceneStates.OverVillage("select-stage-no-ticket", ctx =>
        {
            ctx.User.adventureInfo.ticket = 0;
            ReadyToEnter(ctx, Open(ctx, cleared: 11)).OnClickEnterBtn();
        }));
        states.Add(MainSceneStates.OverVillage("select-stage-awakening", ctx =>
        {
            ctx.User.unitInfo.stats.LV = ctx.User.unitInfo.stats.MAX_LV;
            ReadyToEnter(ctx, Open(ctx, cleared: 11)).OnClickEnterBtn();
        }));
        states.Add(MainSceneStates.OverVillage("select-stage-awakening-chosen", ctx =>
        {
            ctx.User.unitInfo.stats.LV = ctx.User.unitInfo.stats.MAX_LV;
            ReadyToEnter(ctx, Open(ctx, cleared: 11)).OnClickEnterBtn();
            ctx.Layers.GetLayer(UIName.AlertLayer)?.GetComponent<AlertLayer>()?.OnClickConfirmBtn();
        }));
        states.Add(MainSceneStates.OverVillage("lvofdiff-picker", ctx => Open(ctx, cleared: 11).adventurePanel!.OnClickLvOfDiffBtn()));
        states.Add(MainSceneStates.OverVillage("lvofdiff-picker-hell", ctx =>
        {
            var select = Open(ctx, cleared: 8 * 34);
            var picker = Picker(ctx, select);
            picker?.OnClickTabBtn(2);
        }));
    }

    /// <summary>
    /// The stage selection on the Adventure tab with the sample player's given cleared level (current the next
    /// one), the information block shown or folded whatever the machine's preference said.
    /// </summary>
    internal static SelectStageLayer Open(GalleryContext ctx, int cleared, bool infoShown = true)
    {
        ctx.Host.Services.Preferences.SetBool(StaticSet.KEY_MAP_INFO, infoShown);
        var a = ctx.User.adventureInfo;
        a.clearMapLv = cleared;
        a.curMapLv = cleared + 1;
        return WayPoint.Open() ?? throw new InvalidOperationException("The stage selection did not open.");
    }

    // The sample player with a main skill, so that the enter checks reach the tickets and the level.
    private static SelectAdventurePanel ReadyToEnter(GalleryContext ctx, SelectStageLayer select)
    {
        ctx.User.unitInfo.equipedAllSkills[11] = new Skill();
        return select.adventurePanel!;
    }

    private static LvOfDiffLayer? Picker(GalleryContext ctx, SelectStageLayer select)
    {
        select.adventurePanel!.OnClickLvOfDiffBtn();
        return ctx.Layers.GetLayer(UIName.LvOfDiffLayer)?.GetComponent<LvOfDiffLayer>();
    }
}
