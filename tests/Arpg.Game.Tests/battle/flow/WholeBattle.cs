using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Engine.Testing;
using Arpg.Server.Data;
using Arpg.Server.Users;
using Microsoft.Extensions.DependencyInjection;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>
/// A battle played from the village against the real local server: entered as the stage panel enters, then played
/// frame by frame with the stick steered toward the enemies, every step of the battle counted on the way.
/// </summary>
internal sealed partial class WholeBattle
{
    private readonly TestGame _run;
    private readonly SteppedClock _clock;
    private readonly BattleDriver _stick = new();

    private WholeBattle(TestGame run, SteppedClock clock)
    {
        _run = run;
        _clock = clock;
    }

    public BattleScene Scene => BattleScene.Instance!;

    /// <summary>Maps built by Ready steps of the Normal state (the first map and each portal's next one).</summary>
    public int NormalMaps { get; private set; }

    /// <summary>The monster numbers the final wave made.</summary>
    public SortedSet<int> FinalNos { get; } = [];

    public BattleState LastState { get; private set; }

    /// <summary>A first run to the village, then the enter command of the mode for map level 1 and the battle scene.</summary>
    public static WholeBattle Enter(TestServer server, TestGame run, BattleMode mode, string nick, Action? beforeEnter = null)
    {
        run.FirstRun(nick);
        beforeEnter?.Invoke();
        JsonObject? reply = null;
        StageEnter.Request(mode == BattleMode.Rifts ? "er" : "ea", 1, root => reply = root);
        run.Until(() => reply is not null, "the enter reply");
        Assert.Equal(0, MN_Net.ResultCode(reply!));
        StageEnter.EnterFromPanel(mode);
        var battle = new WholeBattle(run, server.Clock);
        run.Host.Log.AddSink(battle.Heard);
        run.Until(() => BattleScene.Instance?.data.step == BattleStep.Play, "play", 6000);
        return battle;
    }

    /// <summary>Sets a level in the server's record of the player (as the server's own tests do) and in the own player, as the next login would read it.</summary>
    public static void SetServerLevel(TestServer server, TestGame run, int lv) =>
        server.Server.Services.GetRequiredService<GameDatabase>().InTransaction(s =>
        {
            var userNo = run.Data.user!.userNo;
            var qix = s.GetRecord(userNo, PlayerData.Qix)!.AsObject();
            qix["lv"] = lv;
            s.PutRecord(userNo, PlayerData.Qix, qix);
            run.Data.user.unitInfo.stats.LV = lv;
            return 0;
        });

    /// <summary>
    /// A strong character for a battle that must be won in its time: much life and a main attack twenty times as
    /// strong; the fight itself stays the game's own, through its control and damage.
    /// </summary>
    public void Strengthen()
    {
        var q = Scene.qix!;
        q.unitData.stats.LIFE_MAX = q.unitData.stats.LIFE = 1_000_000;
        if (q.unitData.equipedActiveSkills.GetValueOrDefault(11) is { } main)
        {
            main.dmg[0] *= 20;
            main.dmg[1] *= 20;
        }
    }

    /// <summary>Plays with the stick until the condition holds, within the battle's own time limit and a little more.</summary>
    public void PlayUntil(Func<bool> done, string what, bool steer = true)
    {
        for (var i = 0; i < 60 * 170; i++)
        {
            if (done())
            {
                return;
            }

            if (steer)
            {
                _stick.Steer(Scene, 1f / 60f);
            }

            Frame();
        }

        Assert.Fail("Not reached in the battle: " + what + " (step " + Scene.data.step + ", time " + Scene.data.battleTime + ")");
    }

    // One frame of the battle with what it counts, and the replies that came.
    private void Frame()
    {
        foreach (var u in Scene.finalEnemies.Values)
        {
            FinalNos.Add(u.unitData.MonsterNo);
        }

        LastState = Scene.data.battleState;

        if (_run.Host.MainThread.PendingIo > 0)
        {
            _run.Host.PumpIo();
        }

        _run.Host.Step(1f / 60f);
        _clock.Advance(TimeSpan.FromSeconds(1d / 60d));
    }

    /// <summary>Runs frames (and replies) until the result screen is on top.</summary>
    public ResultLayer UntilResult()
    {
        _run.Until(() => _run.Layers.GetLayerListCnt() > 0 && _run.TopId is UIName.ResultLayer or UIName.AlertLayer, "the result screen", 600);
        Assert.True(_run.TopAlert is null, "refused: " + _run.TopAlert?.Message);
        return _run.Layers.TopLayer.GetComponent<ResultLayer>()!;
    }

    private void Heard(LogEntry e)
    {
        if (e.Message == "BattleController >> Ready" && BattleScene.Instance is { data.battleState: BattleState.Normal })
        {
            NormalMaps++;
        }
    }
}
