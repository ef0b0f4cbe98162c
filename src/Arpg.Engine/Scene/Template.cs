namespace Arpg.Engine;

/// <summary>
/// A reusable object description: a builder that fills a fresh object with components and children.
/// Each instantiation builds an independent copy.
/// </summary>
public sealed class Template
{
    /// <summary>Creates a template; the builder receives the new, already named object.</summary>
    public Template(string name, Action<SceneObject> build, bool rect = false)
    {
        Name = name;
        Build = build;
        IsRect = rect;
    }

    /// <summary>Name given to each instance.</summary>
    public string Name { get; }

    /// <summary>True when instances carry a rect transform (UI).</summary>
    public bool IsRect { get; }

    internal Action<SceneObject> Build { get; }
}
