using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The battle screen's darkness overlay as a sight-shrinking buff on the player's own character drives it. The screen
/// binds its overlay to the host; with nothing bound the buff only shrinks the sight.
/// </summary>
public interface IDarknessOverlay
{
    /// <summary>Shows the overlay around the unit, or hides it.</summary>
    void ActEffect(Unit unit, bool isEnable);

    /// <summary>The overlay bound to the host, or none.</summary>
    static IDarknessOverlay? Of(EngineHost host) => host.State.Get<IDarknessOverlay>(typeof(IDarknessOverlay));

    /// <summary>Binds the overlay to the host; null unbinds it.</summary>
    static void Bind(EngineHost host, IDarknessOverlay? overlay) => host.State.Set(typeof(IDarknessOverlay), overlay);
}
