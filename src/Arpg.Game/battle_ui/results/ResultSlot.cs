using Arpg.Engine;

namespace Arpg.Game;

/// <summary>One reward in a result list: its thumbnail, revealed after a delay the first time and at once after that.</summary>
public sealed class ResultSlot : Component
{
    public RwdThum? rwdThum;
    public Action<ResultSlot>? callback;
    public bool isInit = true;
    public Button? button;

    /// <summary>The reward shown.</summary>
    public Rwd? Rwd => rwdThum?.rwd;

    protected override void OnCreated() => button?.OnClick.AddListener(OnClickSlotBtn);

    public void SetData(Rwd rwd) => rwdThum?.InitData(rwd);

    /// <summary>The first reveal waits dt; a slot shown again (a recycled row) opens at once.</summary>
    public void UpdateUI(float dt)
    {
        if (isInit)
        {
            rwdThum?.OpenRwd(dt);
            isInit = false;
        }
        else
        {
            rwdThum?.OpenRwd(0f);
        }
    }

    /// <summary>A reward that was dismantled meanwhile opens nothing.</summary>
    public void OnClickSlotBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        if (Rwd is null or { isExtract: true })
        {
            return;
        }

        callback?.Invoke(this);
    }
}
