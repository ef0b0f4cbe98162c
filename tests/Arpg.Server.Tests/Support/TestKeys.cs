/*
 * Keeps fixed strings under shared names for the test project.
 */
namespace Arpg.Server.Tests.Support;

internal static class TestKeys
{
    public const string Passphrase = "Test-Pass11";
    public const string SignatureKey = "TestKey-10";
}
