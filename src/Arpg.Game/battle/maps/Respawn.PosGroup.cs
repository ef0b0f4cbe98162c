using Arpg.Engine;

namespace Arpg.Game;

public sealed partial class Respawn
{
    /// <summary>One alternative set of spawn spots.</summary>
    public sealed class PosGroup
    {
        public Transform[] poss = [];
    }
}
