namespace Arpg.Game;

/// <summary>The running battle's controller: enters a battle step and runs its handler.</summary>
public sealed class BattleController
{
    /// <summary>The controller while a battle runs.</summary>
    public static BattleController? Instance
    {
        get => SceneRef<BattleController>.Get();
        set => SceneRef<BattleController>.Set(value);
    }

    /// <summary>Stores the step as the battle's step; Pause stops the game clock, Play starts it again.</summary>
    public void StepController(GameEnum.BattleStep step)
    {
        if (BattleScene.Instance is { } scene)
        {
            scene.data.step = step;
        }

        var time = Arpg.Engine.EngineHost.Current.Time;
        switch (step)
        {
            case GameEnum.BattleStep.Pause:
                time.TimeScale = 0f;
                break;
            case GameEnum.BattleStep.Play:
                time.TimeScale = 1f;
                break;
        }
    }
}
