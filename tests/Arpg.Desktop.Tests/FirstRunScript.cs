namespace Arpg.Desktop.Tests;

/// <summary>The scripted input of a new player's first run, up to the village with the tutorial's placeholder put aside.</summary>
internal static class FirstRunScript
{
    /// <summary>
    /// Story, sign-in, terms and the nickname, each tap after a wait for the line that says its screen is there;
    /// ends by frame 340 with the village shown and nothing over the main screen. Later lines start at 340.
    /// </summary>
    public static string ToTheVillage(string nick) => $"""
        50 tap 620 60
        90 tap 495 770
        110 wait Analytics: INIT_PLATFORM_SIGNIN
        130 tap 360 980
        140 wait Analytics: INIT_POLICY_AGREE
        170 tap 360 320
        180 wait Analytics: INIT_SET_NICK
        210 tap 230 490
        225 tap 360 700
        240 text {nick}
        260 tap 360 860
        270 wait MainScene >> the village is shown.
        300 wait MainController >> the tutorial opens.
        305 tap 620 140
        330 tap 495 770
        338 wait Analytics: TUTORIAL_END

        """;
}
