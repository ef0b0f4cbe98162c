namespace Arpg.Game;

/// <summary>The mailbox with the sample mail (a day and more, two hours, under a minute, expired) and empty.</summary>
internal sealed class PostLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Shop;

    public void Register(GalleryRegistry states)
    {
        states.Add(MainSceneStates.OverVillage("mail", ctx => ctx.Push<PostLayer>(UIName.PostLayer).OnPostList(ClaimSamples.Mail(ctx.Data.serverTime))));
        states.Add(MainSceneStates.OverVillage("mail-empty", ctx =>
            ctx.Push<PostLayer>(UIName.PostLayer).OnPostList(ClaimSamples.Reply(new System.Text.Json.Nodes.JsonObject { ["posts"] = new System.Text.Json.Nodes.JsonArray() }))));
    }
}
