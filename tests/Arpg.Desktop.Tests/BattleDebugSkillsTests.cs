using Arpg.Desktop.Debug;
using Arpg.Engine;
using Arpg.Engine.Testing;
using Arpg.Game;

namespace Arpg.Desktop.Tests;

/// <summary>The battle debug scene's skill cycle on a headless host: every sample skill of the cycle shows something drawn.</summary>
public sealed class BattleDebugSkillsTests
{
    [Fact]
    public void Every_skill_of_the_cycle_shows_a_drawn_effect_or_warning_area_after_its_cast()
    {
        using var host = new EngineHost(new EngineHostOptions { Seed = 5, RethrowComponentExceptions = true });
        ArtCatalog.RegisterAll(host);
        BattleDebugScene.RegisterSkills(host);
        host.RunFrames(1);
        var skills = BattleDebugScene.CycleSkills;
        var shown = new List<string>();
        for (var i = 0; i < skills.Count; i++)
        {
            host.RunSeconds((BattleDebugScene.SkillPeriod * i) + BattleDebugScene.CastTime + 0.12f - (float)host.Time.GameTime);
            Assert.Equal(skills[i], BattleDebugScene.SkillAt((float)host.Time.GameTime).Skill);
            var effects = new List<Effect>();
            host.Scenes.FindAll(effects);
            var drawn = 0;
            foreach (var e in effects.Where(e => e.GameObject.ActiveInHierarchy))
            {
                drawn += e.renders.Count(r => r.IsActiveAndEnabled && r.Sprite is not null && r.Color.A > 0.05f);
            }

            var explosions = new List<EffectExplosion>();
            host.Scenes.FindAll(explosions);
            drawn += explosions.Where(e => e.GameObject.ActiveInHierarchy).Sum(e => e.sprites.Count(r => r.IsActiveAndEnabled && r.Sprite is not null));
            shown.Add(skills[i] + ":" + drawn);
        }

        Assert.All(shown, s => Assert.DoesNotMatch(":0$", s));
    }
}
