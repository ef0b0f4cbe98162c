using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The way into the Invasion screen from the stage selection's Adventure tab: locked until 15 Adventure
/// stages are cleared (a tap then says so), afterwards it opens the screen on the attack tab.
/// </summary>
public sealed class InvasionEntry : Component
{
    public Button? button;
    public Text? text;
    public SceneObject? lockObj;

    /// <summary>Builds the entry button under the parent.</summary>
    public static InvasionEntry Build(SceneObject parent, Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(parent);
        InvasionEntry entry = null!;

        // In one batch, so the entry is made once its parts are in place.
        parent.Host.Batch(() => entry = BuildEntry(parent, position));
        return entry;
    }

    private static InvasionEntry BuildEntry(SceneObject parent, Vector2 position)
    {
        var (button, caption) = UiKit.Button(parent, "InvasionBtn", "orange", position, new Vector2(190f, 84f));
        caption.FontSize = 26f;
        caption.Transform.LocalPosition = new Vector3(14f, 0f, 0f);
        UiKit.Picture(button.GameObject, "Icon", "icon_hell", new Vector2(-66f, 0f), new Vector2(44f, 44f));
        var lockImg = UiKit.Picture(button.GameObject, "Lock", "icon_lock", new Vector2(80f, 26f), new Vector2(40f, 40f));
        var entry = button.GameObject.AddComponent<InvasionEntry>();
        (entry.button, entry.text, entry.lockObj) = (button, caption, lockImg.GameObject);
        button.OnClick.AddListener(entry.OnClick);
        return entry;
    }

    public void OnClick()
    {
        MN_Sound.Instance?.PlayBtn();
        if (!InvasionTickets.IsOpen(MN_Data.Cfg.user))
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg60"), StaticSet.COLOR_RED);
            return;
        }

        InvasionLayer.Open();
    }

    protected override void OnCreated()
    {
        if (text is not null)
        {
            text.Value = MN_Local.Localize("uiInvasionTitle");
        }
    }

    protected override void OnEnabled()
    {
        var open = InvasionTickets.IsOpen(MN_Data.Cfg.user);
        lockObj?.SetActive(!open);
        if (button?.TargetGraphic is Image face)
        {
            face.Sprite = MN_Res.Instance?.GetUISprite(open ? "button_1_orange" : "button_1_gray");
        }
    }
}
