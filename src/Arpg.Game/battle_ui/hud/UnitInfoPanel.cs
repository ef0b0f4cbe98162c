using System.Globalization;
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// A battle screen panel with one unit's name and life: "{life} / {most}" and a bar scaled to the share left.
/// The texts are kept as well as shown, so the panel reads the same with or without its widgets.
/// </summary>
public sealed class UnitInfoPanel
{
    public Text? nameText;
    public Text? lifeText;
    public Transform? lifeRectTr;

    /// <summary>The panel's own object, shown and hidden with its unit; none for a panel without widgets.</summary>
    public SceneObject? panelObj;
    public Unit? unit;

    /// <summary>The name shown.</summary>
    public string NameValue { get; private set; } = "";

    private long _life;
    private long _lifeMax;
    private bool _hasLife;

    /// <summary>The life shown.</summary>
    public string LifeValue => _hasLife ? string.Format(CultureInfo.InvariantCulture, "{0} / {1}", _life, _lifeMax) : "";

    /// <summary>The share of life the bar shows.</summary>
    public float LifeRate { get; private set; }

    /// <summary>True unless the panel was hidden.</summary>
    public bool IsShown { get; private set; } = true;

    public void SetUnit(Unit? value) => unit = value;

    public void Show(bool isShow)
    {
        IsShown = isShow;
        panelObj?.SetActive(isShow);
    }

    public void UpdateNameText()
    {
        if (unit is null)
        {
            return;
        }

        NameValue = unit.unitData.GetName();
        if (nameText is not null)
        {
            nameText.Value = NameValue;
        }
    }

    /// <summary>The unit's life as text and bar; nothing without a unit, an empty bar for a sheet without most life.</summary>
    public void UpdateLifeGauge()
    {
        if (unit is null)
        {
            return;
        }

        var s = unit.unitData.stats;
        (_life, _lifeMax, _hasLife) = (s.LIFE, s.LIFE_MAX, true);
        LifeRate = s.LIFE_MAX <= 0 ? 0f : (float)s.LIFE / s.LIFE_MAX;
        if (lifeText is not null)
        {
            // Written into the text's own buffer: a panel redrawn on every hit makes no string.
            Span<char> buf = stackalloc char[48];
            _life.TryFormat(buf, out var n, default, CultureInfo.InvariantCulture);
            " / ".CopyTo(buf[n..]);
            n += 3;
            _lifeMax.TryFormat(buf[n..], out var m, default, CultureInfo.InvariantCulture);
            lifeText.SetValue(buf[..(n + m)]);
        }

        if (lifeRectTr is not null)
        {
            lifeRectTr.LocalScale = new Vector3(LifeRate, 1f, 1f);
        }
    }
}
