using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// What units ask of the scene's camera: to follow the player's character and to shake. The camera binds itself
/// to the host; with none bound, nothing follows and nothing shakes.
/// </summary>
public interface IBattleCamera
{
    /// <summary>Follows the transform, or stops following with none.</summary>
    void Follow(Transform? target);

    /// <summary>Shakes after dt seconds for the duration, moving by up to magnitudePos and turning by magnitudeRot.</summary>
    void ActShake(float duration, float magnitudePos, float magnitudeRot, float dt);

    /// <summary>The camera bound to the host, or none.</summary>
    static IBattleCamera? Of(EngineHost host) => host.State.Get<IBattleCamera>(typeof(IBattleCamera));

    /// <summary>Binds the camera to the host; null unbinds it.</summary>
    static void Bind(EngineHost host, IBattleCamera? camera) => host.State.Set(typeof(IBattleCamera), camera);
}
