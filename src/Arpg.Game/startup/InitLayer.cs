using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The start-up screen.</summary>
public sealed class InitLayer : Component
{
    /// <summary>The steps of the start-up, by their fixed values.</summary>
    public enum InitStep { ChkAppVersion = 1, LoadCfgData = 2, TouchToStart = 3, PlatformSignin = 4, GameLogin = 5, PolicyAgree = 6, Nick = 7, GetUserData = 8, End = 9 }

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
