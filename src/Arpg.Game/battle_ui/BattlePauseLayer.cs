using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The battle's pause screen.</summary>
public sealed class BattlePauseLayer : Component
{
    /// <summary>Closes the pause screen and resumes play.</summary>
    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
        BattleController.Instance?.StepController(GameEnum.BattleStep.Play);
    }
}
