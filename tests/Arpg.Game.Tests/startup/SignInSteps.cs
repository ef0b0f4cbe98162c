namespace Arpg.Game.Tests;

/// <summary>The first run's steps up to the terms, for tests that look at what comes after the tables.</summary>
internal static class SignInSteps
{
    /// <summary>Plays the story and signs in; the tables are in and the terms are about to open.</summary>
    public static void SignIn(this TestGame run)
    {
        run.PlayStory();
        run.UntilStep(InitStep.PlatformSignin);
        run.Until(() => run.Init!.signinFrame!.ActiveSelf, "the sign-in frame");
        run.Tap(run.Init!.signinBtn!);
    }
}
