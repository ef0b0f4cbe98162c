namespace Arpg.Game;

/// <summary>The village with its main screen: the sample player, a new player, and the guide banner's goal reached.</summary>
internal sealed class MainSceneStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Village;

    public void Register(GalleryRegistry states)
    {
        states.Add(new GalleryState("village", ctx => Village(ctx, withMainLayer: true)) { Scene = MainScene.SceneName });
        states.Add(new GalleryState("village-new-player", ctx =>
        {
            ctx.Data.user = ctx.Samples.NewPlayer();
            ctx.User.nick = "Newcomer";
            Village(ctx, withMainLayer: true);
        })
        {
            Scene = MainScene.SceneName,
        });
        states.Add(OverVillage("village-guide-reached", ctx =>
        {
            ctx.User.guideNo = 1;
            ctx.User.unitInfo.stats.LV = 5;
            ctx.User.boosterChk.expAdLimitDate = ctx.Data.serverTime + 1500;
            ctx.User.postCnt = ctx.User.beforePostCnt + 1;
        }));
    }

    /// <summary>A state over the village of the sample player: its setup runs once the village is entered.</summary>
    internal static GalleryState OverVillage(string name, Action<GalleryContext> setup) =>
        new(name, ctx =>
        {
            Village(ctx, withMainLayer: true);
            setup(ctx);
        })
        {
            Scene = MainScene.SceneName,
        };

    /// <summary>
    /// The loaded village entered as the start-up leaves it; nothing opens by itself (no tutorial, notice
    /// board, gem pack or review prompt), so the state shows what it sets up.
    /// </summary>
    internal static void Village(GalleryContext ctx, bool withMainLayer)
    {
        ctx.Data.sceneState = GameEnum.SceneState.Main;
        ctx.Data.battleMode = GameEnum.BattleMode.Village;
        ctx.Data.isReview = false;
        ctx.Data.isServerChk = false;
        var user = ctx.User;
        user.tutoNo = user.maxTutoNo;
        user.purchaseChk.gemDailyDate = ctx.Data.serverTime;
        ctx.Host.Services.Preferences.SetInt(StaticSet.KEY_NOTICE_TIME, ctx.Data.serverTime);
        if (withMainLayer)
        {
            ctx.Push(UIName.MainLayer);
        }
    }
}
