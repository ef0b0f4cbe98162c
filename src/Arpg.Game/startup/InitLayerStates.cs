namespace Arpg.Game;

/// <summary>The start-up screen at each of its looks: version check, loading the tables, sign-in, touch to start.</summary>
internal sealed class InitLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Startup;

    public void Register(GalleryRegistry states)
    {
        states.Add("init-version-check", ctx => Hold(ctx, InitStep.ChkAppVersion, 0, 1, "Check version.."));
        states.Add("init-load-data", ctx => Hold(ctx, InitStep.LoadCfgData, 7, CfgTables.Ordered.Count, "Load game data.."));
        states.Add("init-sign-in", ctx => Hold(ctx, InitStep.PlatformSignin));
        states.Add("init-touch-to-start", ctx => Hold(ctx, InitStep.TouchToStart));
        states.Add("init-user-data", ctx => Hold(ctx, InitStep.GetUserData, 3, InitLayer.UserDataPages, "Load user info.."));
    }

    /// <summary>The start-up screen opened and held at a step's look (no request goes out), as the later start-up screens open over it.</summary>
    internal static InitLayer Hold(GalleryContext ctx, InitStep step, int loaded = 0, int total = 0, string loadMsg = "")
    {
        // The region the screen names is the stored one; the browser sets it without storing anything.
        ctx.Data.curServerResion = GameEnum.ServerResion.Global;
        ctx.Data.SetServerList();
        var init = ctx.Push<InitLayer>(UIName.InitLayer);
        init.HoldForGallery(step, loaded, total, loadMsg);
        return init;
    }

    /// <summary>The start-up screen as it stands under the terms and nickname screens: every table loaded.</summary>
    internal static InitLayer UnderLogin(GalleryContext ctx) =>
        Hold(ctx, InitStep.GameLogin, CfgTables.Ordered.Count, CfgTables.Ordered.Count, "Load game data..");
}
