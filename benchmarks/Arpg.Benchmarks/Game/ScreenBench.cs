using Arpg.Engine;
using Arpg.Game;

namespace Arpg.Benchmarks.Game;

/// <summary>What the screen benchmarks share: a host with the screens, the art and the sample tables and an empty own user; a scrolled frame.</summary>
internal static class ScreenBench
{
    public static User Prepare(EngineHost host)
    {
        LocalizationResources.Register(host);
        FrameworkTemplates.Register(host);
        InventoryScreens.Register(host);
        ArtCatalog.RegisterAll(host);
        var data = MN_Data.Instance!;
        data.InitData(GameEnum.SceneState.Battle);
        new GallerySamples(Path.Combine(StatsBenchData.RepoRoot, "src/Arpg.Server/content")).LoadTables(data);
        MN_Res.Instance!.InitData();
        var layers = MN_Layer.Instance!;
        layers.InitData();
        layers.loadingLayer?.SetActive(false);
        var user = new User();
        user.ResetData(true);
        user.userNo = 7;
        data.user = user;
        return user;
    }

    /// <summary>One frame with the list moved on by <paramref name="step"/>, turning back at either end.</summary>
    public static float Scroll(EngineHost host, ListView list, ref float step)
    {
        host.MakeCurrent();
        var pos = list.ContentPosition + step;
        if (pos < 0f || pos > list.ContentSize - list.ViewportSize)
        {
            step = -step;
            pos = list.ContentPosition + step;
        }

        list.ContentPosition = pos;
        host.Step();
        return list.ContentPosition;
    }
}
