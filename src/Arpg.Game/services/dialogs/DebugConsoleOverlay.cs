using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The debug console of developer devices, drawn over the game: F12 opens and closes it, and each of its
/// entries is a button that runs the entry.
/// </summary>
public sealed class DebugConsoleOverlay : Component
{
    /// <summary>The key that opens and closes the console.</summary>
    public const FunctionKey Key = FunctionKey.F12;

    /// <summary>Drawn over every screen and the advert overlay.</summary>
    public const int Order = 31000;

    private const float RowHeight = 96f;

    private SceneObject? _panel;

    private IDebugConsole Console => Host.Services.DebugConsole;

    /// <summary>Makes the overlay of the host once; later calls find it.</summary>
    public static DebugConsoleOverlay Attach(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (host.State.Get<DebugConsoleOverlay>(typeof(DebugConsoleOverlay)) is { IsDestroyed: false } existing)
        {
            return existing;
        }

        var root = new SceneObject(host, "[ DebugConsole ]", rect: true);
        root.MarkPersistent();
        UiKit.Root(root).SortingOrder = Order;
        var overlay = root.AddComponent<DebugConsoleOverlay>();
        host.State.Set(typeof(DebugConsoleOverlay), overlay);
        return overlay;
    }

    /// <summary>The buttons' captions, top first, while the console is open.</summary>
    public IReadOnlyList<string> Shown
    {
        get
        {
            if (_panel is not { ActiveSelf: true } panel)
            {
                return [];
            }

            var buttons = new List<Button>();
            panel.GetComponentsInChildren(buttons);
            return [.. buttons.Select(b => b.GameObject.GetComponentInChildren<Text>()!.Value)];
        }
    }

    protected override void OnStarted() => Console.OpenChanged += OnOpenChanged;

    protected override void OnDestroyed() => Console.OpenChanged -= OnOpenChanged;

    protected override void OnUpdate()
    {
        if (Host.Input.IsDown(Key))
        {
            Console.Toggle();
        }
    }

    private void OnOpenChanged(bool open)
    {
        // Built afresh on each opening: entries come and go while it is closed.
        if (open)
        {
            Build();
        }

        _panel?.SetActive(open);
    }

    private void Build()
    {
        _panel?.Destroy();
        var entries = Console.Entries;
        var panel = UiKit.Fill(GameObject, "Panel");
        UiKit.Backdrop(panel, new Color(0f, 0f, 0f, 0.8f));
        var top = (entries.Count + 1) * RowHeight / 2f;
        for (var i = 0; i < entries.Count; i++)
        {
            var name = entries[i].Name;
            var (button, caption) = UiKit.Button(panel, "Entry", "blue", new Vector2(0f, top - i * RowHeight), new Vector2(560f, 84f));
            caption.Value = name;
            button.OnClick.AddListener(() => Console.Run(name));
        }

        var (close, closeCaption) = UiKit.Button(panel, "CloseBtn", "gray", new Vector2(0f, top - entries.Count * RowHeight), new Vector2(560f, 84f));
        closeCaption.Value = "Close";
        close.OnClick.AddListener(Console.Close);
        _panel = panel;
    }
}
