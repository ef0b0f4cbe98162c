namespace Arpg.Game;

/// <summary>The nickname screen over the start-up screen: empty, filled in, and refusing a confirm without a gender.</summary>
internal sealed class NickLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Startup;

    public void Register(GalleryRegistry states)
    {
        states.Add("nick", ctx => Open(ctx));
        states.Add("nick-filled", ctx =>
        {
            var nick = Open(ctx);
            nick.OnClickGenderBtn("F");
            if (nick.field is not null)
            {
                nick.field.Text = GallerySamples.SampleNick;
            }
        });
        states.Add("nick-no-gender", ctx => Open(ctx).OnClickConfirmBtn());
    }

    private static NickLayer Open(GalleryContext ctx)
    {
        ctx.User.nick = "";
        InitLayerStates.UnderLogin(ctx);
        return ctx.Push<NickLayer>(UIName.NickLayer);
    }
}
