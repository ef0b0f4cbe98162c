using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The start-up screen.</summary>
public sealed class InitLayer : Component
{
    /// <summary>The current step.</summary>
    public InitStep initStep;

    /// <summary>Registers the screen's template.</summary>
    public static void RegisterTemplate(EngineHost host) =>
        host.Resources.Register("01_UI/Prefabs/" + nameof(UIName.InitLayer), new Template(nameof(UIName.InitLayer), static o =>
        {
            o.AddComponent<UILayer>();
            o.AddComponent<InitLayer>();
        }, rect: true));

    /// <summary>Enters a step.</summary>
    public void StepController(InitStep step) => initStep = step;

    /// <summary>A sign-in was cancelled or failed.</summary>
    public void SigninCancel() => Util.Log("SigninCancel()");
}
