namespace Arpg.Engine;

/// <summary>
/// Sign-in without a platform: answers in the next frame with the outcome set here, succeeding by
/// default with a stable account id. Tests set <see cref="NextStatus"/> to make it fail or cancel.
/// </summary>
public sealed class LocalSignInService : ISignInService
{
    private readonly MainThreadTimers _timers;
    private readonly EngineLog _log;

    /// <summary>Creates the stand-in; the account id defaults to the given stable id.</summary>
    public LocalSignInService(MainThreadTimers timers, EngineLog log, string accountId)
    {
        _timers = timers;
        _log = log;
        AccountId = accountId;
        SecondAccountId = accountId;
    }

    /// <inheritdoc />
    public bool IsConfigured => Configuration is not null;

    /// <inheritdoc />
    public bool IsSignedIn { get; private set; }

    /// <summary>The configuration given, or null.</summary>
    public SignInConfiguration? Configuration { get; private set; }

    /// <summary>How the next sign-ins end (stays until changed).</summary>
    public SignInStatus NextStatus { get; set; } = SignInStatus.Succeeded;

    /// <summary>Account id of a successful sign-in.</summary>
    public string AccountId { get; set; }

    /// <summary>E-mail address of a successful sign-in; empty for none.</summary>
    public string Email { get; set; } = string.Empty;

    /// <summary>Real seconds before the answer (0: the next frame).</summary>
    public double AnswerDelaySeconds { get; set; }

    /// <summary>Account id the second login answers (empty: it did not complete).</summary>
    public string SecondAccountId { get; set; }

    /// <summary>E-mail address the second login answers, or null.</summary>
    public string? SecondEmail { get; set; }

    /// <summary>Sign-ins begun.</summary>
    public int SignInCount { get; private set; }

    /// <summary>Sign-outs asked for.</summary>
    public int SignOutCount { get; private set; }

    /// <inheritdoc />
    public void Configure(SignInConfiguration configuration)
    {
        ArgumentNullException.ThrowIfNull(configuration);
        Configuration ??= configuration;
    }

    /// <inheritdoc />
    public void SignIn(Action<SignInResult> answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        SignInCount++;
        var status = NextStatus;
        var result = status switch
        {
            _ when Configuration is null => new SignInResult(SignInStatus.Failed, string.Empty, string.Empty, string.Empty, "Sign-in is not configured."),
            SignInStatus.Succeeded => new SignInResult(status, AccountId, Configuration.RequestEmail ? Email : string.Empty,
                Configuration.RequestIdToken ? NewToken() : string.Empty, string.Empty),
            SignInStatus.Cancelled => new SignInResult(status, string.Empty, string.Empty, string.Empty, string.Empty),
            _ => new SignInResult(SignInStatus.Failed, string.Empty, string.Empty, string.Empty, "The local sign-in was told to fail."),
        };
        _timers.After(AnswerDelaySeconds, () =>
        {
            IsSignedIn = result.Status == SignInStatus.Succeeded || IsSignedIn;
            _log.Info($"Local sign-in ended: {result.Status}.");
            answer(result);
        });
    }

    /// <inheritdoc />
    public void SignOut()
    {
        SignOutCount++;
        IsSignedIn = false;
    }

    /// <inheritdoc />
    public void SecondLogin(Action<AccountLoginResult> answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        var result = new AccountLoginResult(SecondAccountId, SecondEmail);
        _timers.After(AnswerDelaySeconds, () => answer(result));
    }

    private static string NewToken() => Convert.ToHexString(System.Security.Cryptography.RandomNumberGenerator.GetBytes(16));
}
