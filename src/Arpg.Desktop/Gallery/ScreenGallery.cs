using System.Globalization;
using System.Numerics;
using Arpg.Engine;
using Arpg.Game;
using ostrel;

namespace Arpg.Desktop.Gallery;

/// <summary>
/// Developer gallery of the shared screens: shows each page in turn (every few seconds; Space or a tap
/// moves on at once), or stays on one page when asked, so a fixed-frame screenshot shows it. A caption at
/// the top names the page.
/// </summary>
internal sealed class ScreenGallery : Component
{
    /// <summary>Seconds each page is shown when cycling.</summary>
    public const float PageSeconds = 3f;

    private int _index;
    private bool _fixed;
    private SceneObject? _page;
    private GalleryContext? _context;
    private Text? _caption;

    /// <summary>Sets up the game's texts and templates and opens the gallery (on one page when named: a name or a number from 1).</summary>
    public static void Open(EngineHost host, string? page)
    {
        LocalizationResources.Register(host);
        MN_Local.Read("01_UI/Localization");
        FrameworkTemplates.Register(host);
        SampleUser();

        // The toast layer is permanent, as in the game: its pools serve the toast and fly-in pages.
        host.Instantiate(FrameworkTemplates.Prefabs + nameof(UIName.ToastLayer));

        var obj = new SceneObject(host, "[ Gallery ]");
        obj.MarkPersistent();
        var gallery = obj.AddComponent<ScreenGallery>();
        gallery.BuildCaption();
        if (page is not null && Find(page) is var index && index >= 0)
        {
            gallery._fixed = true;
            gallery._index = index;
        }
        else if (page is not null)
        {
            host.Log.Error($"No gallery page '{page}'; cycling through all. Pages: {string.Join(", ", GalleryPages.All.Select(p => p.Name))}");
        }

        gallery.ShowPage();
    }

    protected override void OnUpdate()
    {
        if (_context is null)
        {
            return;
        }

        _context.Seconds += Host.Time.RealDeltaTime;
        _context.Frame++;
        GalleryPages.All[_index].Update?.Invoke(_context);
        var next = Host.Input.TryGetTouch(0, out var t) && t.Phase == TouchPhase.Began;
        if (_fixed || !(next || _context.Seconds >= PageSeconds))
        {
            return;
        }

        _index = (_index + 1) % GalleryPages.All.Count;
        ShowPage();
    }

    private static int Find(string page)
    {
        if (int.TryParse(page, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= 1 && n <= GalleryPages.All.Count)
        {
            return n - 1;
        }

        for (var i = 0; i < GalleryPages.All.Count; i++)
        {
            if (string.Equals(GalleryPages.All[i].Name, page, StringComparison.OrdinalIgnoreCase))
            {
                return i;
            }
        }

        return -1;
    }

    // The reset and price alerts read the own character's level, materials and gems.
    private static void SampleUser()
    {
        var user = new User();
        user.ResetData(true);
        user.unitInfo.stats.LV = 30;
        user.gem = 500;
        user.materials[AlertLayer.ResetMaterialNo] = new Item { cnt = 12 };
        MN_Data.Instance!.user = user;
    }

    private void ShowPage()
    {
        _page?.DestroyImmediate();
        _page = new SceneObject(Host, "GalleryPage");
        _page.Transform.SetParent(Transform, worldPositionStays: false);
        _context = new GalleryContext(Host, _page);
        var page = GalleryPages.All[_index];
        if (MN_Local.Language != page.Language)
        {
            MN_Local.Language = page.Language;
        }

        page.Build(_context);
        if (_caption is not null)
        {
            _caption.Value = string.Create(CultureInfo.InvariantCulture, $"Gallery {_index + 1}/{GalleryPages.All.Count}  ·  {page.Name}");
        }

        Host.Log.Info("Gallery page: " + page.Name);
    }

    private void BuildCaption()
    {
        // A root canvas always covers the screen; the bar is a child placed along its top edge.
        var root = new SceneObject(Host, "GalleryCaption", rect: true);
        root.Transform.SetParent(Transform, worldPositionStays: false);
        root.AddComponent<Canvas>().SortingOrder = 32000;
        var bar = new SceneObject(Host, "Bar", rect: true);
        bar.Transform.SetParent(root.Transform, worldPositionStays: false);
        ((RectTransform)bar.Transform).Place(new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 44f));
        var back = bar.AddComponent<Image>();
        back.Color = new Color(0f, 0f, 0f, 0.55f);
        back.RaycastTarget = false;
        var textObj = new SceneObject(Host, "Text", rect: true);
        textObj.Transform.SetParent(bar.Transform, worldPositionStays: false);
        ((RectTransform)textObj.Transform).Stretch(left: 16f);
        _caption = textObj.AddComponent<Text>();
        _caption.FontSize = 24f;
        _caption.Color = new Color(0.9f, 0.9f, 0.9f);
        _caption.VerticalAlignment = TextVerticalAlignment.Middle;
    }
}
