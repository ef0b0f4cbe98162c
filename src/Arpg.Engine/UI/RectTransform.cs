namespace Arpg.Engine;

/// <summary>The transform of a UI object: a rectangle placed by anchors, pivot and size inside its parent.</summary>
public class RectTransform : Transform
{
    /// <summary>Creates the rect transform of an object.</summary>
    protected internal RectTransform(SceneObject owner)
        : base(owner)
    {
    }
}
