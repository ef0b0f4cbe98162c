namespace Arpg.Game;

/// <summary>Idle training 20 hours after the last claim: 8 hours shown and the rewards the local server lists for them.</summary>
internal sealed class TrainLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Village;

    public void Register(GalleryRegistry states) =>
        states.Add(MainSceneStates.OverVillage("train", ctx =>
        {
            var info = ctx.User.trainInfo;
            info.SetJsonData(System.Text.Json.Nodes.JsonNode.Parse(
                "{\"rwd_date\":" + GrowthUi.N((int)ctx.Data.serverTime - 72000)
                + ",\"rwds\":[{\"rwd_no\":2,\"rwd_cnt\":40},{\"rwd_no\":3,\"rwd_cnt\":4800},{\"rwd_no\":5,\"rwd_cnt\":24}]}")!.AsObject());
            ctx.Push<TrainLayer>(UIName.TrainLayer).OnTrainRwds(ClaimSamples.Reply([]));
        }));
}
