using Arpg.Engine;

namespace Arpg.Desktop.Gallery;

/// <summary>One screen of the gallery: its name, what it builds under the page's root (and runs each frame) and its language.</summary>
internal sealed record GalleryPage(string Name, Action<GalleryContext> Build, Action<GalleryContext>? Update = null, string Language = "English");

/// <summary>What a page builds with: the host, the page's own root object and the seconds it has been shown.</summary>
internal sealed class GalleryContext(EngineHost host, SceneObject root)
{
    public EngineHost Host { get; } = host;

    public SceneObject Root { get; } = root;

    public float Seconds { get; set; }

    public int Frame { get; set; }

    /// <summary>A screen template made under the page's root.</summary>
    public T Make<T>(string template) where T : class =>
        Host.Instantiate("01_UI/Prefabs/" + template, Root.Transform)?.GetComponent<T>()
        ?? throw new InvalidOperationException($"Template '{template}' has no {typeof(T).Name}.");
}
