namespace Arpg.Game;

/// <summary>The skill popup: a learned main skill with its buttons, and an unlearned skill previewing level 1.</summary>
internal sealed class SkillInfoLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Village;

    public void Register(GalleryRegistry states)
    {
        states.Add("skill-info", ctx => Open(ctx, () => ctx.User.unitInfo.skills[100]));
        states.Add("skill-info-unlearned", ctx => Open(ctx, () => SupportSkillOrder.Placeholder(303)));
    }

    private static void Open(GalleryContext ctx, Func<Skill> skill)
    {
        GrowthSamples.SkillPlayer(ctx);
        ctx.Backdrop();
        var layer = ctx.Push<SkillInfoLayer>(UIName.SkillInfoLayer);
        layer.InitData(SkillInfoLayer.Type.Default, ctx.User.unitInfo, skill(), null);
        layer.UpdateUI();
    }
}
