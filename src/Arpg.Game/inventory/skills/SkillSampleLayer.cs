using System.Collections;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>A skill's sample video under its icon and name; the clip plays once, with sound only while sound effects are on.</summary>
public sealed class SkillSampleLayer : Component, IPointerDownHandler
{
    /// <summary>Seconds between two looks at whether the clip is ready.</summary>
    public const float PollSeconds = 0.1f;

    public Image? thumImg;
    public Text? nameText;
    public Image? screen;
    public StillVideoPlayer? videoPlayer;
    public Skill? skill;

    private readonly WaitSeconds _poll = new(PollSeconds);
    private Coroutine? _prepareSeq;

    /// <summary>Whether the preparation is still being waited for.</summary>
    public bool IsPreparing => _prepareSeq is not null;

    public void Init(Skill skill)
    {
        ArgumentNullException.ThrowIfNull(skill);
        this.skill = skill;
        var no = skill.cfg?.no ?? 0;
        if (thumImg is not null)
        {
            thumImg.Sprite = MN_Res.Instance?.GetSkillThumSprite(no);
        }

        if (nameText is not null)
        {
            nameText.Value = skill.cfg?.GetName() ?? "";
            UIUtil.ReplaceTextSize(nameText);
        }

        if (videoPlayer is null)
        {
            return;
        }

        var clipName = "sample_skill_" + GrowthUi.N(no);
        var clip = MN_Res.Instance?.GetSkillVideo(clipName);
        videoPlayer.Clip = clip;
        videoPlayer.IsAudioOn = MN_Data.Existing?.sfxOnOff ?? false;
        if (clip is null)
        {
            // Nothing would ever get ready: say so once rather than poll for it.
            Host.Log.Warning("SkillSampleLayer: no clip " + clipName);
            return;
        }

        _prepareSeq ??= StartCoroutine(Prepare(videoPlayer));
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    public void OnPointerDown(PointerEventData eventData) => OnClickCloseBtn();

    protected override void OnDisabled()
    {
        StopCoroutine(_prepareSeq);
        _prepareSeq = null;
    }

    private IEnumerator Prepare(StillVideoPlayer player)
    {
        player.Prepare();
        while (!player.IsPrepared)
        {
            yield return _poll;
        }

        if (screen is not null)
        {
            player.ShowOn(screen);
        }

        player.Play();
        _prepareSeq = null;
    }
}
