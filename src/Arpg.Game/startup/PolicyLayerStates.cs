namespace Arpg.Game;

/// <summary>The terms screen over the start-up screen: as it opens, and refusing a start with the required terms unticked.</summary>
internal sealed class PolicyLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Startup;

    public void Register(GalleryRegistry states)
    {
        states.Add("policy", ctx => Open(ctx));
        states.Add("policy-ticked", ctx =>
        {
            var policy = Open(ctx);
            policy.chkOnImg[0]?.SetActive(true);
            policy.chkOnImg[1]?.SetActive(true);
        });
        states.Add("policy-refused", ctx => Open(ctx).OnClickStartBtn());
    }

    private static PolicyLayer Open(GalleryContext ctx)
    {
        ctx.User.isPolicy = false;
        InitLayerStates.UnderLogin(ctx);
        return ctx.Push<PolicyLayer>(UIName.PolicyLayer);
    }
}
