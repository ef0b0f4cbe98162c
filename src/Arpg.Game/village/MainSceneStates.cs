using System.Globalization;
using ostrel;

namespace Arpg.Game;

/// <summary>The village with the sample player and with a new player, the main screen's stand-in over it.</summary>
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
    }

    /// <summary>A state over the village of the sample player: its setup runs once the village is entered.</summary>
    internal static GalleryState OverVillage(string name, Action<GalleryContext> setup) =>
        new(name, ctx =>
        {
            Village(ctx, withMainLayer: false);
            setup(ctx);
        })
        {
            Scene = MainScene.SceneName,
        };

    /// <summary>The loaded village entered as the start-up leaves it, with the main screen's stand-in when asked.</summary>
    internal static MainLayer Village(GalleryContext ctx, bool withMainLayer)
    {
        ctx.Data.sceneState = GameEnum.SceneState.Main;
        ctx.Data.battleMode = GameEnum.BattleMode.Village;
        var main = new MainLayer();
        MainLayer.Instance = main;
        MainController.Instance = new MainController();
        ctx.OnLeave(static () =>
        {
            MainLayer.Instance = null;
            MainController.Instance = null;
        });
        main.UpdateTicketText();
        main.UpdateGem();
        main.UpdatePostNoti();
        main.UpdateNoticeNoti();
        if (withMainLayer)
        {
            var user = ctx.User;
            ctx.StandIn(nameof(UIName.MainLayer),
            [
                "Adventure tickets: " + main.ticketText + " of " + user.adventureInfo.maxTicket.ToString(CultureInfo.InvariantCulture),
                "Gems: " + Util.ConvertThousandCommaTextFromNum(user.gem),
                string.Format(CultureInfo.InvariantCulture, "Mail: {0}, notices: {1}", user.postCnt, user.noticeCnt),
            ], y: -330f);
        }

        return main;
    }
}
