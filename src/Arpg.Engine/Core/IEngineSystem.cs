namespace Arpg.Engine;

/// <summary>
/// A subsystem stepped by the host at fixed points of every frame (UI routing and layout, physics,
/// navigation, camera). Every method has an empty default; override the points you need.
/// </summary>
public interface IEngineSystem
{
    /// <summary>After input and main-thread work arrived, before any component update.</summary>
    void OnFrameStart()
    {
    }

    /// <summary>Once per physics step, on game time.</summary>
    void OnFixedStep(float deltaTime)
    {
    }

    /// <summary>After updates, sequences, tweens and late updates.</summary>
    void OnFrameLate()
    {
    }

    /// <summary>Order among systems when drawing: lower draws first (world before UI).</summary>
    int RenderOrder => 0;

    /// <summary>Appends what this system draws this frame.</summary>
    void Render(RenderList list)
    {
    }
}
