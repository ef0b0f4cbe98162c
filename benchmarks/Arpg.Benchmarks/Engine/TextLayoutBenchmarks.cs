using System.Globalization;
using Arpg.Engine;
using BenchmarkDotNet.Attributes;

namespace Arpg.Benchmarks.Engine;

/// <summary>
/// Laying out 100 mixed Latin, Korean and Traditional Chinese strings with colour tags: each into its own
/// layout (as 100 text widgets would, the steady state a frame sees) and all through one shared layout
/// (a fresh layout every call, caches of the faces warm).
/// </summary>
[MemoryDiagnoser]
public class TextLayoutBenchmarks
{
    private readonly string[] _texts = new string[100];
    private readonly TextLayout[] _layouts = new TextLayout[100];
    private readonly TextLayout _shared = new();
    private FontSet _fonts = null!;
    private TextSettings _settings;

    [GlobalSetup]
    public void Setup()
    {
        _fonts = FontSet.CreateDefault();
        _settings = new TextSettings { Width = 320f, Height = 200f, FontSize = 26f, Alignment = TextAlignment.Center };
        string[] templates =
        [
            "<color=#31A4DF>Lv. {0}</color> Attack power +{0}% for 30 seconds",
            "강화 <color=yellow>+{0}</color> 성공! 공격력이 {0}% 증가합니다 ▲",
            "繁體中文 <color=#F03232>傷害</color> 提升 {0}% ▼ 冷卻時間 ~{0} 秒",
            "Gold {0} ■ <color=green>다이아 {0}</color> 寶石 {0}\nTouch to Start",
        ];
        for (var i = 0; i < _texts.Length; i++)
        {
            _texts[i] = string.Format(CultureInfo.InvariantCulture, templates[i % templates.Length], i);
            _layouts[i] = new TextLayout();
            _fonts.Layout(_texts[i], _settings, _layouts[i]);
            _fonts.Layout(_texts[i], _settings, _shared);
        }
    }

    [Benchmark(Baseline = true, Description = "100 strings, cached")]
    public int Cached()
    {
        var laidOut = 0;
        for (var i = 0; i < _texts.Length; i++)
        {
            laidOut += _fonts.Layout(_texts[i], _settings, _layouts[i]) ? 1 : 0;
        }

        return laidOut;
    }

    [Benchmark(Description = "100 strings, laid out afresh")]
    public int Fresh()
    {
        var glyphs = 0;
        for (var i = 0; i < _texts.Length; i++)
        {
            _fonts.Layout(_texts[i], _settings, _shared);
            glyphs += _shared.GlyphCount;
        }

        return glyphs;
    }
}
