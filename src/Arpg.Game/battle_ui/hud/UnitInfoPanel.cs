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

    // Life changes with every hit the unit takes: it is written into this buffer, and a string is made only when read.
    private readonly char[] _life = new char[32];
    private int _lifeLength;
    private string? _lifeValue = "";

    /// <summary>The life shown.</summary>
    public string LifeValue => _lifeValue ??= new string(_life, 0, _lifeLength);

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
        FormatLife(s.LIFE, s.LIFE_MAX);
        LifeRate = s.LIFE_MAX <= 0 ? 0f : (float)s.LIFE / s.LIFE_MAX;
        lifeText?.SetValue(_life.AsSpan(0, _lifeLength));

        if (lifeRectTr is not null)
        {
            lifeRectTr.LocalScale = new Vector3(LifeRate, 1f, 1f);
        }
    }

    // "{life} / {most}" in invariant digits.
    private void FormatLife(int life, int most)
    {
        var span = _life.AsSpan();
        life.TryFormat(span, out var n, default, CultureInfo.InvariantCulture);
        " / ".CopyTo(span[n..]);
        n += 3;
        most.TryFormat(span[n..], out var m, default, CultureInfo.InvariantCulture);
        _lifeLength = n + m;
        _lifeValue = null;
    }
}
