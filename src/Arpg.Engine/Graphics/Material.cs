namespace Arpg.Engine;

/// <summary>How a renderer draws: a main texture, a tint and a shader name (the backend knows a few).</summary>
public sealed class Material
{
    /// <summary>Creates a material.</summary>
    public Material(string name, Texture? mainTexture = null, string shader = "Sprites/Default")
    {
        Name = name;
        MainTexture = mainTexture;
        Shader = shader;
    }

    /// <summary>Copies a material (the copy's changes leave the original alone).</summary>
    public Material(Material source)
    {
        Name = source.Name;
        MainTexture = source.MainTexture;
        Shader = source.Shader;
        Color = source.Color;
    }

    /// <summary>The material's name.</summary>
    public string Name { get; set; }

    /// <summary>The main texture, or null.</summary>
    public Texture? MainTexture { get; set; }

    /// <summary>The shader's name; unknown names draw as the default.</summary>
    public string Shader { get; set; }

    /// <summary>Tint multiplied into every pixel.</summary>
    public Color Color { get; set; } = Color.White;
}
