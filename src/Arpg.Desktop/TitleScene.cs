/*
 * Builds a scene out of UI widgets under a single canvas and attaches a component that runs its
 * music and back key. Register only hands Build to the host's scene list; Build then creates the
 * canvas and fills it through Picture and Label, which both get their placed object from Widget.
 * Touches reach only the start button among the images, since the other images have their ray cast
 * flag cleared. TitleController sits on the canvas object, so the music starts and stops with that
 * object's lifetime.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Desktop;

/// <summary>
/// The stand-in first scene until the game's own scenes exist: the title, the three languages in their
/// own scripts, a start button (with its click) and a strip of the generated art, built from the
/// engine's UI widgets, over the title music.
/// </summary>
internal static class TitleScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "TitleScene";

    /// <summary>
    /// Prefix joined to a bare image name, so "circle" is loaded as "01_UI/Images/circle".
    /// </summary>
    private const string Images = "01_UI/Images/";

    /// <summary>Registers the scene with the host.</summary>
    public static void Register(EngineHost host) => host.Scenes.Register(Name, Build);

    private static void Build(EngineHost host)
    {
        var res = host.Resources;
        var canvasObject = new SceneObject(host, "TitleCanvas", rect: true);
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<TitleController>();
        var root = canvasObject.Transform;

        // Made through Widget rather than Picture because it is stretched instead of given a size,
        // so its sprite and ray cast flag have to be set by hand here.
        var bg = Widget(root, "Background", Vector2.Zero, Vector2.Zero).AddComponent<Image>();
        ((RectTransform)bg.Transform).Stretch();
        bg.Sprite = res.Load<Sprite>(Images + "bg_title");
        bg.RaycastTarget = false;
        Picture(root, res, "circle", new Vector2(0f, 220f), new Vector2(960f, 600f), new Color(0.55f, 0.45f, 1f, 0.12f));
        Picture(root, res, "circle", new Vector2(0f, -320f), new Vector2(400f, 400f), new Color(1f, 0.75f, 0.3f, 0.1f));
        Picture(root, res, "title_logo", new Vector2(0f, 240f), new Vector2(600f, 200f), Color.White);
        Label(root, "Languages", "English · 한국어 · 繁体中文", new Vector2(0f, 70f), new Vector2(720f, 60f), 34f, Color.FromBytes(0xE6, 0xE6, 0xE6));

        var panel = Picture(root, res, "panel_popup", new Vector2(0f, -265f), new Vector2(500f, 290f), Color.White);
        panel.Type = ImageType.Sliced;

        // Shares the panel's position and is smaller, leaving 70 units of panel at each side and
        // 90 above and below.
        var buttonImage = Picture(root, res, "button_1_yellow", new Vector2(0f, -265f), new Vector2(360f, 110f), Color.White);
        buttonImage.Type = ImageType.Sliced;
        // Picture switches ray casts off, so the button's image must switch them on again or a
        // touch would not find it.
        buttonImage.RaycastTarget = true;
        var button = buttonImage.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(() =>
        {
            // A click sound that is not found is skipped, while the log line below is still
            // written for the press.
            if (res.Load<AudioClip>("04_Sounds/SFX/sfx_click") is { } click)
            {
                host.Services.Audio.PlayEffect(click, 1f);
            }

            host.Log.Info("Start pressed on the title screen.");
        });
        Label(buttonImage.Transform, "Caption", "▶  START", Vector2.Zero, new Vector2(360f, 110f), 44f, Color.FromBytes(0x2A, 0x1E, 0x12));
        Label(root, "Hint", "Press <color=#FAB83C>START</color> to begin", new Vector2(0f, -380f), new Vector2(720f, 40f), 26f, Color.FromBytes(0xA0, 0xA0, 0xA0));

        // A strip of the catalogue: the currencies and the five grade frames.
        string[] strip = ["icon_gem", "icon_ticket", "frame_grade_1", "frame_grade_2", "frame_grade_3", "frame_grade_4", "frame_grade_5"];
        // Seven places 80 apart run from -240 to 240, centred on 0; 72-wide pictures leave gaps of
        // 8. Adding a name means moving the start left by 40 to stay centred.
        for (var i = 0; i < strip.Length; i++)
        {
            Picture(root, res, strip[i], new Vector2(-240f + i * 80f, -516f), new Vector2(72f, 72f), Color.White);
        }
    }

    /// <summary>
    /// Needs a parent that already belongs to a host, because the new object takes its host from
    /// there. The object is created with a rectangle, which the cast to RectTransform relies on,
    /// and is parented before position and size are set, so both are read relative to the parent.
    /// </summary>
    private static SceneObject Widget(Transform parent, string name, Vector2 position, Vector2 size)
    {
        var o = new SceneObject(parent.GameObject.Host, name, rect: true);
        o.Transform.SetParent(parent, worldPositionStays: false);
        var rt = (RectTransform)o.Transform;
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
        return o;
    }

    private static Image Picture(Transform parent, ResourceRegistry res, string name, Vector2 position, Vector2 size, Color color)
    {
        var image = Widget(parent, name, position, size).AddComponent<Image>();
        image.Sprite = res.Load<Sprite>(Images + name);
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }

    private static void Label(Transform parent, string name, string text, Vector2 position, Vector2 size, float fontSize, Color color)
    {
        var label = Widget(parent, name, position, size).AddComponent<Text>();
        label.Value = text;
        label.FontSize = fontSize;
        label.Color = color;
        label.Alignment = TextAlignment.Center;
        label.VerticalAlignment = TextVerticalAlignment.Middle;
        label.Wrap = false;
    }

    /// <summary>The title screen's music and keys: back quits.</summary>
    private sealed class TitleController : Component
    {
        protected override void OnStarted()
        {
            // Without the clip the scene simply runs with no music.
            if (Host.Resources.Load<AudioClip>("04_Sounds/BGM/bgm_init") is { } music)
            {
                Host.Services.Audio.PlayMusic(music, loop: true, volume: 0.5f);
            }
        }

        /// <summary>
        /// Stops whatever is on the music channel, not just the clip started above.
        /// </summary>
        protected override void OnDestroyed() => Host.Services.Audio.StopMusic();

        protected override void OnUpdate()
        {
            // The IsQuitting test keeps the message and the Quit call from repeating on updates
            // that still run once quitting has begun.
            if (Host.Input.BackKeyDown && !Host.IsQuitting)
            {
                Host.Log.Info("Back on the title screen: quitting.");
                Host.Quit();
            }
        }
    }

}
