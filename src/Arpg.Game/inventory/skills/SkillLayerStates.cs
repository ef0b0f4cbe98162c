/*
 * Registers three gallery states of the skill layer. Each delegate first calls Open, which
 * prepares the sample player and the backdrop and then pushes the layer, and two of them go on to
 * adjust the layer it returns.
 */
namespace Arpg.Game;

/// <summary>The skill screen: the main tab, the support tab, and a support skill being placed.</summary>
internal sealed class SkillLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Village;

    public void Register(GalleryRegistry states)
    {
        states.Add("skill-main", ctx => Open(ctx));
        states.Add("skill-support", ctx => Open(ctx).OnClickTabBtn(1));
        states.Add("skill-equip-step", ctx =>
        {
            var layer = Open(ctx);
            // The indexer throws when the sample player has no skill 4001.
            layer.selectedSkill = ctx.User.unitInfo.skills[4001];
            layer.UpdateEquiped(SkillLayer.Mode.Equip);
        });
    }

    private static SkillLayer Open(GalleryContext ctx)
    {
        GrowthSamples.SkillPlayer(ctx);
        ctx.Backdrop();
        return ctx.Push<SkillLayer>(UIName.SkillLayer);
    }
}
