/*
 * Registers gallery states that lay a backdrop and then push a dialog by its UIName, so the pushed
 * layer sits over it. The two language picker states run the same builder and differ only in the
 * language set on the state.
 */
namespace Arpg.Game;

/// <summary>The region and language pickers and the help popup, over a screen.</summary>
internal sealed class PickerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Shared;

    public void Register(GalleryRegistry states)
    {
        states.Add("server-picker", ctx =>
        {
            ctx.Backdrop();
            ctx.Push(UIName.ServerLayer);
        });
        states.Add("language-picker", LanguagePicker);
        states.Add(new GalleryState("language-picker-korean", LanguagePicker) { Language = "Korean" });
        states.Add("guide-info", ctx =>
        {
            ctx.Backdrop();
            // The typed push hands back the layer's component, which is filled straight away.
            ctx.Push<GuideInfoLayer>(UIName.GuideInfoLayer).Init("uiQixpStr", "uiGuideStrDesc");
        });
    }

    private static void LanguagePicker(GalleryContext ctx)
    {
        ctx.Backdrop();
        ctx.Push(UIName.LanguageLayer);
    }
}
