using ostrel;

namespace Arpg.Game;

/// <summary>The platform services (sign-in, analytics, attribution, push, notices). Nothing to re-initialise on start-up.</summary>
public sealed class MN_Platform : Singleton<MN_Platform>
{
    public void InitData()
    {
    }
}
