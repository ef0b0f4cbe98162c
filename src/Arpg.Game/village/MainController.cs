namespace Arpg.Game;

/// <summary>The village's controller: enters a village step and runs its handler.</summary>
public sealed class MainController
{
    /// <summary>The controller while the village exists.</summary>
    public static MainController? Instance
    {
        get => SceneRef<MainController>.Get();
        set => SceneRef<MainController>.Set(value);
    }

    /// <summary>Stores the step as the village's step.</summary>
    public void StepController(GameEnum.MainStep step)
    {
        if (MainScene.Instance is { } scene)
        {
            scene.step = step;
        }
    }
}
