using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>Gems flying from the middle of a screen into a gem counter, ten a round, a round every two seconds.</summary>
internal sealed class CurrencyStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Shared;

    public void Register(GalleryRegistry states) =>
        states.Add(new GalleryState("fly-in", Build) { Update = Fly });

    private static void Build(GalleryContext ctx)
    {
        var screen = ctx.Backdrop();
        var bar = UiKit.Panel(screen, "Counter", new Vector2(120f, 560f), new Vector2(200f, 64f), "panel_dark").GameObject;
        UiKit.Picture(bar, "Icon", "icon_gem", new Vector2(-64f, 0f), new Vector2(52f, 52f));
        var text = UiKit.Label(bar, "Text", new Vector2(24f, 0f), new Vector2(130f, 56f), 32f, UiKit.TextLight, TextAlignment.Left);
        text.Value = Util.ConvertThousandCommaTextFromNum(ctx.User.gem);
        UiKit.Child(screen, "From", new Vector2(0f, -260f), new Vector2(8f, 8f));
    }

    // One icon a frame for the first ten frames of every two seconds.
    private static void Fly(GalleryContext ctx)
    {
        var step = (ctx.Frame - 1) % 120;
        if (step >= 10)
        {
            return;
        }

        var screen = ctx.Root.Transform.Find("Backdrop");
        var from = screen?.Find("From");
        var target = screen?.Find("Counter") as RectTransform;
        var icon = MN_Pool.Instance?.GetObjectFromPool("Currency", Vector3.Zero, Vector3.Zero)?.GetComponent<Currency>();
        if (from is not null && target is not null && icon is not null)
        {
            icon.ActMake(GameEnum.Currency.Gem, from, target, 0.05f * step, 0);
        }
    }
}
