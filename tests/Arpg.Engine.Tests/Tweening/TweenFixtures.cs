namespace Arpg.Engine.Tests.Tweening;

/// <summary>A coloured component, as the UI's image and text are.</summary>
internal sealed class Tint : Component, IColored
{
    public Color Color { get; set; } = Color.White;
}

/// <summary>A float with a write counter, so a test can tell that nothing was written.</summary>
internal sealed class Probe
{
    public float Value { get; set; }

    public int Writes { get; private set; }

    /// <summary>Every value written, in order.</summary>
    public List<float> History { get; } = [];

    public void Write(float v)
    {
        Value = v;
        Writes++;
        History.Add(v);
    }
}
