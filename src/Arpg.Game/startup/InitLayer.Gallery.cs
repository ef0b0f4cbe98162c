namespace Arpg.Game;

public sealed partial class InitLayer
{
    /// <summary>
    /// Holds the screen at one step's look for the scene browser: the version check it starts once it has
    /// opened is never started, so no request goes out; only the step's frame, gauge and texts are shown.
    /// </summary>
    internal void HoldForGallery(InitStep step, int loaded = 0, int total = 0, string loadMsg = "")
    {
        if (uiLayer is not null)
        {
            uiLayer.OnActEnableEnd -= OnActEnableEnd;
        }

        initStep = step;
        UpdateVerion();
        switch (step)
        {
            case InitStep.PlatformSignin:
                ShowFrames(gauge: false, signin: true, touch: false);
                FillServerDropDown();
                break;
            case InitStep.TouchToStart:
                ShowFrames(gauge: false, signin: false, touch: true);
                StartTouchBlink();
                break;
            default:
                ShowFrames(gauge: true, signin: false, touch: false);
                curLoadCnt = loaded;
                maxLoadCnt = total;
                UpdateLoading(loadMsg);
                break;
        }
    }
}
