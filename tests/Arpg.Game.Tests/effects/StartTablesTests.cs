/*
 * Pins the tables that decide, by effect number, how an effect starts, follows its reveal, flies,
 * answers animation events and ends, along with the small functions that apply such rules. The
 * tests read StartTables directly and need no running game. Most lookups use GetValueOrDefault, so
 * a number without an entry is judged by the default value of the table's type. One effect can
 * depend on several tables at once, so a change to one row may call for a matching change
 * elsewhere.
 */
using System.Numerics;

namespace Arpg.Game.Tests;

/// <summary>One table-driven test per decision of how an effect starts and finishes.</summary>
public sealed class StartTablesTests
{
    /// <summary>
    /// A hidden effect needs something that shows it later. 103 and 11081 are paired with
    /// RevealAfterDelay in the area rows below, and 10034 with RevealAndTicAfterDelay, so change
    /// the set and those rows together.
    /// </summary>
    [Theory]
    [InlineData(103, true)]
    [InlineData(10034, true)]
    [InlineData(11081, true)]
    [InlineData(11014, true)]
    [InlineData(204, false)]
    [InlineData(11018, false)]
    public void Only_the_hidden_set_waits_unseen(int no, bool hidden) =>
        Assert.Equal(hidden, StartTables.Hidden.Contains(no));

    /// <summary>
    /// One row gives the whole start of an area. 11064, for instance, waits, reveals, grows with
    /// value 1 and explodes, has a sound at volume 0.2 and sets OnlyWhenSound, while 11008 starts
    /// at once with a 0.2 shake. Number 1 expects no special start.
    /// </summary>
    [Theory]
    [InlineData(103, StaticStartKind.RevealAfterDelay, 0f, null, null, 0f, false)]
    [InlineData(301, StaticStartKind.StartTic, 0f, null, null, 0f, false)]
    [InlineData(15100, StaticStartKind.GrowThenExplode, 0f, null, null, 2f, false)]
    [InlineData(802, StaticStartKind.WaitRevealGrowExplode, 0f, null, null, 1f, false)]
    [InlineData(5022, StaticStartKind.WaitRevealGrowExplode, 0f, null, null, 0.5f, false)]
    [InlineData(11064, StaticStartKind.WaitRevealGrowExplode, 0f, "sfx_e_explosion", 0.2f, 1f, true)]
    [InlineData(5032, StaticStartKind.RevealAndTicAfterDelay, 0f, null, null, 0f, false)]
    [InlineData(11036, StaticStartKind.RevealAndTicAfterDelay, 0f, "sfx_e_11036", 0.5f, 0f, false)]
    [InlineData(10034, StaticStartKind.RevealAndTicAfterDelay, 0f, "sfx_e_firefloor", 0.5f, 0f, false)]
    [InlineData(5033, StaticStartKind.CrossBursts, 0f, null, null, 2f, false)]
    [InlineData(11066, StaticStartKind.RevealThenFollow, 0f, null, null, 0f, false)]
    [InlineData(11008, StaticStartKind.AtOnce, 0.2f, "sfx_e_11008_2", 1f, 0f, false)]
    [InlineData(11019, StaticStartKind.ExplodeAtWarningArea, 0f, null, null, 0f, false)]
    [InlineData(11035, StaticStartKind.ShakeAndTic, 0.3f, null, null, 0f, false)]
    [InlineData(11072, StaticStartKind.AtOnce, 0.1f, null, null, 0f, false)]
    [InlineData(11076, StaticStartKind.RevealAfterAreaDelay, 0f, "sfx_e_11076", 0.5f, 0f, false)]
    [InlineData(11078, StaticStartKind.TicAndTether, 0f, null, null, 0f, false)]
    [InlineData(11080, StaticStartKind.ShowUnarmedAfterDelay, 0.15f, "sfx_e_firefloor", 1f, 0f, false)]
    [InlineData(11081, StaticStartKind.RevealAfterDelay, 0.1f, null, null, 0f, false)]
    [InlineData(1, StaticStartKind.None, 0f, null, null, 0f, false)]
    public void Each_area_starts_by_its_row(int no, StaticStartKind kind, float shake, string? sound, float? volume, float grow, bool onlyWhenSound)
    {
        var s = StartTables.Static.GetValueOrDefault(no);

        Assert.Equal(kind, s.Kind);
        // Only the shake's duration is compared, and an absent shake counts as 0.
        Assert.Equal(shake, s.Shake?.Duration ?? 0f);
        // The volume is read only when the row names a sound, which is why silent rows may pass
        // null. The specs are compared by value, so both name and volume must match.
        Assert.Equal(sound is null ? null : new SoundSpec(sound, volume!.Value), s.Sound);
        Assert.Equal(grow, s.Grow);
        Assert.Equal(onlyWhenSound, s.OnlyWhenSound);
    }

    /// <summary>
    /// These rows apply after a delayed area has been revealed. Silent rows carry volume 0, which
    /// is not read, because a null sound expects no spec at all.
    /// </summary>
    [Theory]
    [InlineData(10009, 0.1f, "sfx_e_10009", 0.3f, false)]
    [InlineData(10011, 0.1f, "sfx_e_10011", 0.2f, true)]
    [InlineData(10019, 0f, "sfx_e_explosion", 0.2f, false)]
    [InlineData(10035, 0.1f, null, 0f, false)]
    [InlineData(11014, 0.2f, "sfx_e_explosion", 0.2f, true)]
    [InlineData(11016, 0.5f, "sfx_e_explosion", 0.3f, true)]
    [InlineData(10008, 0f, null, 0f, false)]
    public void Each_delayed_area_follows_its_reveal_by_its_row(int no, float shake, string? sound, float volume, bool onlyWhenSound)
    {
        var f = StartTables.Follow.GetValueOrDefault(no);

        Assert.Equal(shake, f.Shake?.Duration ?? 0f);
        Assert.Equal(sound is null ? null : new SoundSpec(sound, volume), f.Sound);
        Assert.Equal(onlyWhenSound, f.OnlyWhenSound);
    }

    /// <summary>
    /// The flight is looked up by number alone; each row here expects a different way of flying.
    /// </summary>
    [Theory]
    [InlineData(10014, TweenedFlight.Curve)]
    [InlineData(105, TweenedFlight.FlyThenFade)]
    [InlineData(10001, TweenedFlight.StraightThenExplode)]
    public void Each_tweened_projectile_flies_by_its_row(int no, TweenedFlight flight) =>
        Assert.Equal(flight, StartTables.Tweened.GetValueOrDefault(no));

    /// <summary>
    /// Two of the rows share TicThenMove, while 11024 holds its move back for the animation and 200
    /// simply moves.
    /// </summary>
    [Theory]
    [InlineData(15301, SteppedStart.TicThenMove)]
    [InlineData(302, SteppedStart.TicThenMove)]
    [InlineData(11024, SteppedStart.AwaitAnimation)]
    [InlineData(200, SteppedStart.Move)]
    public void Each_stepped_projectile_starts_by_its_row(int no, SteppedStart start) =>
        Assert.Equal(start, StartTables.Stepped.GetValueOrDefault(no));

    /// <summary>
    /// Two numbers share GrowDash; 11022 expects no special start.
    /// </summary>
    [Theory]
    [InlineData(10020, AttachStart.GrowDash)]
    [InlineData(11041, AttachStart.GrowDash)]
    [InlineData(11037, AttachStart.StartTic)]
    [InlineData(11022, AttachStart.None)]
    public void Each_attached_effect_starts_by_its_row(int no, AttachStart start) =>
        Assert.Equal(start, StartTables.Attach.GetValueOrDefault(no));

    /// <summary>
    /// Assert.Single fails unless the table has exactly one entry, so adding a second carrier
    /// breaks this test. It returns the key and value pair, of which the sound is compared.
    /// </summary>
    [Fact]
    public void Only_its_buff_carrier_plays_a_sound_first() =>
        Assert.Equal(new SoundSpec("sfx_e_11034", 1f), Assert.Single(StartTables.BuffSound).Value);

    /// <summary>
    /// Without a timer, 200 puts its area away when no explosion follows (0) and keeps it when one
    /// does (3). 11076 and 11010 go against that: the first keeps the area with no explosion, the
    /// second hides it despite one. With a timer, 10034 and 11081 hide it and 204 does not.
    /// </summary>
    [Theory]
    [InlineData(10034, true, 0, true)]
    [InlineData(11081, true, 0, true)]
    [InlineData(204, true, 0, false)]
    [InlineData(11076, false, 0, false)]
    [InlineData(11010, false, 5, true)]
    [InlineData(200, false, 0, true)]
    [InlineData(200, false, 3, false)]
    public void The_tail_hides_the_warning_area_by_its_rule(int no, bool hasTimer, int explosionNo, bool hides) =>
        Assert.Equal(hides, StartTables.HidesAreaAtTail(no, hasTimer, explosionNo));

    /// <summary>
    /// For 11077 the index picks the monster: 0, 1 and 2 give 3080, 3090 and 3100, and an index
    /// outside that range, negative ones included, gives null. 11082 gives 13003 even for index 7,
    /// and 902 summons nothing.
    /// </summary>
    [Theory]
    [InlineData(11077, 0, 3080)]
    [InlineData(11077, 1, 3090)]
    [InlineData(11077, 2, 3100)]
    [InlineData(11077, 3, null)]
    [InlineData(11077, -1, null)]
    [InlineData(11082, 7, 13003)]
    [InlineData(902, 0, null)]
    public void Each_animation_event_summons_by_its_row(int no, int index, int? monster) =>
        Assert.Equal(monster, StartTables.SummonOf(StartTables.Specific[no], index));

    [Theory]
    [InlineData(902, EffectAnimEventKind.HitTargetAndExplode)]
    [InlineData(11031, EffectAnimEventKind.StartMove)]
    [InlineData(11080, EffectAnimEventKind.TriggerByIndex)]
    [InlineData(200, EffectAnimEventKind.None)]
    public void Each_effect_answers_its_animation_event_by_its_row(int no, EffectAnimEventKind kind) =>
        Assert.Equal(kind, StartTables.Specific.GetValueOrDefault(no)?.Kind ?? EffectAnimEventKind.None);

    /// <summary>
    /// Index 2 has an event of its own rather than repeating the plain Arm of index 0, and an index
    /// past the known ones does nothing.
    /// </summary>
    [Theory]
    [InlineData(0, TriggerEvent.Arm)]
    [InlineData(1, TriggerEvent.Disarm)]
    [InlineData(2, TriggerEvent.ForgetAndArm)]
    [InlineData(3, TriggerEvent.None)]
    public void The_indexed_trigger_event_switches_by_its_index(int index, TriggerEvent e) =>
        Assert.Equal(e, StartTables.TriggerOf(index));

    /// <summary>
    /// Membership alone decides: 11058 is close in number to 11056 yet leaves its caster alive.
    /// </summary>
    [Theory]
    [InlineData(10013, true)]
    [InlineData(11056, true)]
    [InlineData(11058, false)]
    public void Only_its_skills_kill_the_caster_at_the_animations_end(int no, bool dies) =>
        Assert.Equal(dies, StartTables.OwnerDiesAtEnd.Contains(no));

    [Fact]
    public void The_curved_flight_bends_up_for_a_sideways_shot_and_ends_on_the_target()
    {
        // The caller owns the buffer, and the same four slots are filled again by the second call.
        var points = new Vector3[4];

        StartTables.CurvePoints(Vector3.Zero, new Vector3(10f, 0f, 0f), points);

        // The first point lies a fifth of the way along plus an offset of length one: (2, 0, 0) +
        // (0.894, 0.447, 0) is about (2.894, 0.447, 0).
        var a = Vector3.Normalize(new Vector3(1f, 0.5f, 0f));
        Assert.Equal(new Vector3(2f, 0f, 0f) + a, points[0]);
        // The points swing above, below and above the straight line before the last one lands
        // exactly on the target.
        Assert.True(points[0].Y > 0f && points[1].Y < 0f && points[2].Y > 0f);
        Assert.Equal(new Vector3(10f, 0f, 0f), points[3]);

        // Start and end coincide here, so there is no direction to normalize; the points must
        // still be finite and not NaN.
        StartTables.CurvePoints(Vector3.One, Vector3.One, points);
        Assert.All(points, p => Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y)));
    }
}
