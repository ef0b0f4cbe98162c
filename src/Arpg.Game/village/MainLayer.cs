namespace Arpg.Game;

/// <summary>The main screen's counters that the user record refreshes (each refresh counted).</summary>
public sealed class MainLayer
{
    public int gemCnt;
    public int postNotiCnt;
    public int noticeNotiCnt;
    public int topCnt;

    public static MainLayer? Instance
    {
        get => SceneRef<MainLayer>.Get();
        set => SceneRef<MainLayer>.Set(value);
    }

    public void UpdateGem() => gemCnt++;

    public void UpdatePostNoti() => postNotiCnt++;

    public void UpdateNoticeNoti() => noticeNotiCnt++;

    public void UpdateTop() => topCnt++;
}
