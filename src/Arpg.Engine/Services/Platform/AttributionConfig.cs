namespace Arpg.Engine;

/// <summary>How the attribution service is launched.</summary>
/// <param name="AppToken">The app token (a build setting; may be empty). Never logged.</param>
/// <param name="Environment">Sandbox or production.</param>
/// <param name="SuppressLogging">Whether the service's own logging is suppressed.</param>
/// <param name="AllowSuppressLogLevel">Whether the suppressed level is allowed.</param>
/// <param name="DelayStartSeconds">Seconds the service waits before it starts.</param>
public sealed record AttributionConfig(string AppToken, AttributionEnvironment Environment, bool SuppressLogging, bool AllowSuppressLogLevel, double DelayStartSeconds)
{
    /// <inheritdoc />
    public override string ToString() =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"AttributionConfig {{ Environment = {Environment}, DelayStartSeconds = {DelayStartSeconds}, HasToken = {AppToken.Length > 0} }}");
}
