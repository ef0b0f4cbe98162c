using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// What a state's setup builds with: the host, the state's own root object (gone with the state), the
/// sample player already in place as the own user, the screen manager's normal push, a backdrop for
/// overlays, and stand-in cards for screens that have no layout yet.
/// </summary>
public sealed class GalleryContext
{
    private readonly List<Action> _leave = [];
    private int _cards;

    internal GalleryContext(EngineHost host, SceneObject root, GalleryState state, GallerySamples samples)
    {
        Host = host;
        Root = root;
        State = state;
        Samples = samples;
    }

    /// <summary>The host the browser runs on.</summary>
    public EngineHost Host { get; }

    /// <summary>The state's own root object; everything under it goes when the state is left.</summary>
    public SceneObject Root { get; }

    /// <summary>The state being set up or shown.</summary>
    public GalleryState State { get; }

    /// <summary>The sample content (tables loaded already; records for other players).</summary>
    public GallerySamples Samples { get; }

    /// <summary>The data manager: tables, own user, scene state.</summary>
    public MN_Data Data => MN_Data.Cfg;

    /// <summary>The own user: the sample player unless the setup put another in its place.</summary>
    public User User => Data.user!;

    /// <summary>The screen manager.</summary>
    public MN_Layer Layers => MN_Layer.Instance ?? throw new InvalidOperationException("No screen manager.");

    /// <summary>Real seconds the state has been shown.</summary>
    public float Seconds { get; internal set; }

    /// <summary>Frames the state has been shown.</summary>
    public int Frame { get; internal set; }

    /// <summary>Opens a screen through the screen manager, as the game does.</summary>
    public SceneObject Push(UIName id) =>
        Layers.PushLayer(id, false) ?? throw new InvalidOperationException($"The screen manager could not open {id}.");

    /// <summary>Opens a screen through the screen manager and answers its screen component.</summary>
    public T Push<T>(UIName id) where T : Component =>
        Push(id).GetComponent<T>() ?? throw new InvalidOperationException($"{id} has no {typeof(T).Name}.");

    /// <summary>A screen template made under the state's root (screens the manager does not stack).</summary>
    public T Make<T>(string template) where T : Component =>
        Host.Instantiate(FrameworkTemplates.Prefabs + template, Root.Transform)?.GetComponent<T>()
        ?? throw new InvalidOperationException($"Template '{template}' has no {typeof(T).Name}.");

    /// <summary>Runs when the state is left: for what the setup put outside its root (a screen's instance, the clock).</summary>
    public void OnLeave(Action undo) => _leave.Add(undo);

    /// <summary>
    /// A full-screen picture under everything, so overlays show their dimming and framing against
    /// something; with a caption it also carries the title logo, so it reads as a screen.
    /// </summary>
    public SceneObject Backdrop(string picture = "bg_scene_village", string? caption = "The screen below the overlay")
    {
        var screen = UiKit.Fill(Root, "Backdrop");
        screen.AddComponent<Canvas>().SortingOrder = 0;
        screen.AddComponent<Image>().Sprite = UiKit.Sprite(screen, picture);
        if (caption is not null)
        {
            UiKit.Picture(screen, "Title", "title_logo", new Vector2(0f, 300f), new Vector2(600f, 200f));
            UiKit.Label(screen, "Caption", new Vector2(0f, 120f), new Vector2(640f, 50f), 28f, UiKit.TextLight).Value = caption;
        }

        return screen;
    }

    /// <summary>
    /// A card naming a screen that has no layout yet and listing what its state holds; the screen's own
    /// component sits on the card, so the setup fills it as the game would.
    /// </summary>
    public T StandIn<T>(UIName id, IEnumerable<string> lines, float y = 0f) where T : Component, new() =>
        StandIn(id.ToString(), lines, y).AddComponent<T>();

    /// <summary>A card naming a screen that has no layout yet and listing what its state holds, its centre y above the screen's.</summary>
    public SceneObject StandIn(string title, IEnumerable<string> lines, float y = 0f)
    {
        ArgumentNullException.ThrowIfNull(lines);
        var rows = lines.ToList();
        var card = UiKit.Fill(Root, title);

        // Cards stack over the backdrop and under every screen the manager opens (from order 100).
        card.AddComponent<Canvas>().SortingOrder = 10 + 10 * _cards++;
        var height = 170f + 44f * rows.Count;
        var panel = UiKit.Panel(card, "Frame", new Vector2(0f, y), new Vector2(660f, height)).GameObject;
        var top = height / 2f;
        UiKit.Label(panel, "Title", new Vector2(0f, top - 50f), new Vector2(600f, 50f), 36f, UiKit.TextGold).Value = title;
        UiKit.Label(panel, "Note", new Vector2(0f, top - 96f), new Vector2(600f, 34f), 22f, StandInNote).Value = "stand-in: this screen has no layout yet";
        for (var i = 0; i < rows.Count; i++)
        {
            var row = UiKit.Label(panel, "Line", new Vector2(0f, top - 146f - 44f * i), new Vector2(590f, 40f), 26f, UiKit.TextLight, TextAlignment.Left);
            row.Wrap = false;
            row.Value = rows[i];
        }

        return card;
    }

    private static readonly Color StandInNote = new(0.62f, 0.66f, 0.74f);

    internal void Leave()
    {
        foreach (var undo in _leave)
        {
            undo();
        }

        _leave.Clear();
    }
}
