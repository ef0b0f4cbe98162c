using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The opponent panel's layout, for the battle screen's template to place: the opponent's card (tier, name,
/// rank, score) over the exchange button with its count-down and the start button with the tickets.
/// </summary>
public static class BattleInvasionPanelTemplate
{
    /// <summary>Builds the panel under the parent, centred on <paramref name="position"/>, switched off.</summary>
    public static BattleInvasionPanel Build(SceneObject parent, Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(parent);
        BattleInvasionPanel panel = null!;

        // In one batch, so the panel is made once its parts are in place.
        parent.Host.Batch(() => panel = BuildPanel(parent, position));
        return panel;
    }

    private static BattleInvasionPanel BuildPanel(SceneObject parent, Vector2 position)
    {
        var frame = UiKit.Panel(parent, "BattleInvasionPanel", position, new Vector2(640f, 380f)).GameObject;
        var panel = frame.AddComponent<BattleInvasionPanel>();
        panel.tierImg = InvasionArt.Tier(frame, "TierImg", new Vector2(-220f, 90f), new Vector2(120f, 120f));
        var nick = UiKit.Label(frame, "NickText", new Vector2(50f, 125f), new Vector2(400f, 50f), 36f, UiKit.TextGold, TextAlignment.Left);
        nick.Wrap = false;
        panel.nickText = nick;
        UiKit.Picture(frame, "RankIcon", "icon_rank", new Vector2(-120f, 60f), new Vector2(44f, 44f));
        panel.rankText = UiKit.Label(frame, "RankText", new Vector2(-20f, 60f), new Vector2(140f, 40f), 30f, UiKit.TextLight, TextAlignment.Left);
        panel.scoreText = UiKit.Label(frame, "ScoreText", new Vector2(180f, 60f), new Vector2(160f, 40f), 30f, StaticSet.COLOR_YELLOW, TextAlignment.Left);

        var (refresh, refreshTitle) = UiKit.Button(frame, "RefreshBtn", "green", new Vector2(-150f, -90f), new Vector2(260f, 110f));
        refreshTitle.Transform.LocalPosition = new Vector3(0f, 16f, 0f);
        refreshTitle.FontSize = 26f;
        refresh.OnClick.AddListener(panel.OnClickRefreshBtn);
        (panel.refreshBtn, panel.refreshTitleText) = (refresh, refreshTitle);
        var refreshText = UiKit.Label(refresh.GameObject, "RefreshText", new Vector2(0f, -26f), new Vector2(220f, 30f), 22f, UiKit.TextOnButton);
        refreshText.Wrap = false;
        panel.refreshText = refreshText;

        var (start, startTitle) = UiKit.Button(frame, "BattleStartBtn", "orange", new Vector2(150f, -90f), new Vector2(260f, 110f));
        startTitle.Transform.LocalPosition = new Vector3(0f, 16f, 0f);
        startTitle.FontSize = 26f;
        start.OnClick.AddListener(panel.OnClickEnterBtn);
        (panel.battleStartBtn, panel.battleStartTitleText) = (start, startTitle);
        var ticket = UiKit.Label(start.GameObject, "TicketText", new Vector2(30f, -26f), new Vector2(140f, 30f), 22f, UiKit.TextOnButton, TextAlignment.Left);
        ticket.Wrap = false;
        panel.ticketText = ticket;

        // Under the count, so it goes with it while an entry is paid.
        UiKit.Picture(ticket.GameObject, "TicketIcon", "icon_ticket", new Vector2(-90f, 0f), new Vector2(32f, 32f));
        frame.SetActive(false);
        return panel;
    }
}
