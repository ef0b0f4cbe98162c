namespace Arpg.Engine;

/// <summary>What the account sign-in asks for.</summary>
/// <param name="RequestEmail">Ask for the e-mail address.</param>
/// <param name="RequestIdToken">Ask for an id token the server can verify.</param>
/// <param name="RequestProfile">Ask for the profile.</param>
/// <param name="WebClientId">The web client id of the game's server (a build setting).</param>
public sealed record SignInConfiguration(bool RequestEmail, bool RequestIdToken, bool RequestProfile, string WebClientId);
