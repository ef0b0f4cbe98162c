/*
 * Registers one gallery state that builds skill 100 in memory and hands it to the pushed sample
 * layer, whose Init starts preparing the clip.
 */
namespace Arpg.Game;

/// <summary>The sample video of a Blood main skill, playing.</summary>
internal sealed class SkillSampleLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Village;

    public void Register(GalleryRegistry states) => states.Add("skill-sample", ctx =>
    {
        ArtCatalog.RegisterThumbnails(ctx.Host, ctx.Data);
        ctx.Backdrop();
        var skill = new Skill();
        skill.InitData(100);
        skill.SetLv(1, 3);
        ctx.Push<SkillSampleLayer>(UIName.SkillSampleLayer).Init(skill);
    });
}
