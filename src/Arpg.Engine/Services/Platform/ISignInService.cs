namespace Arpg.Engine;

/// <summary>Account sign-in: the first service (configure, sign in, sign out) and a second login kind. Answers arrive on the main thread.</summary>
public interface ISignInService
{
    /// <summary>True once <see cref="Configure"/> was called.</summary>
    bool IsConfigured { get; }

    /// <summary>True between a successful sign-in and <see cref="SignOut"/>.</summary>
    bool IsSignedIn { get; }

    /// <summary>Sets what the sign-in asks for (only the first call counts).</summary>
    void Configure(SignInConfiguration configuration);

    /// <summary>Begins a sign-in with the first service; the answer arrives in a later frame.</summary>
    void SignIn(Action<SignInResult> answer);

    /// <summary>Signs the account out of the first service.</summary>
    void SignOut();

    /// <summary>Begins a login with the second service; the answer arrives in a later frame.</summary>
    void SecondLogin(Action<AccountLoginResult> answer);
}
