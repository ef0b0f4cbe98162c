using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// How the stage and result screens restart the running battle in place after an enter reply: the battle
/// is prepared again and its step machine set to Init. The battle flow binds its side to the host; with
/// nothing bound the restart is logged and nothing else happens.
/// </summary>
public interface IBattleRestart
{
    /// <summary>Prepares the battle again; the retry flag says it came from a result's retry or next button.</summary>
    void InitData(bool isRetry);

    /// <summary>Enters a battle step.</summary>
    void StepController(GameEnum.BattleStep step);

    /// <summary>The restart bound to the host, or none.</summary>
    static IBattleRestart? Of(EngineHost host) => host.State.Get<IBattleRestart>(typeof(IBattleRestart));

    /// <summary>Binds the restart to the host; null unbinds it.</summary>
    static void Bind(EngineHost host, IBattleRestart? restart) => host.State.Set(typeof(IBattleRestart), restart);
}
