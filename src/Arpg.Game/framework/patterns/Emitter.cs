using Arpg.Engine;

namespace ostrel;

/// <summary>One emitter of a bullet pattern: its own transform and the child point a bullet would leave from.</summary>
public sealed class Emitter : Component
{
    /// <summary>Where patterns find the emitter template unless told otherwise.</summary>
    public const string DefaultPath = "BulletPattern/Prefabs/Emitter";

    /// <summary>The emitter's own transform.</summary>
    public Transform? tr;

    /// <summary>The point a bullet would leave from (a child of the emitter).</summary>
    public Transform? pointTr;

    /// <summary>The emitter template: an "Emitter" object with a "Point" child.</summary>
    public static Template Template { get; } = new("Emitter", obj =>
    {
        var point = new SceneObject(obj.Host, "Point");
        point.Transform.SetParent(obj.Transform, worldPositionStays: false);
        var e = obj.AddComponent<Emitter>();
        e.pointTr = point.Transform;
    });

    /// <summary>Registers the emitter template under its default path.</summary>
    public static void RegisterTemplate(ResourceRegistry resources) => resources.Register(DefaultPath, Template);

    /// <inheritdoc />
    protected override void OnCreated()
    {
        tr = Transform;
        pointTr ??= Transform.ChildCount > 0 ? Transform.GetChild(0) : Transform;
    }
}
