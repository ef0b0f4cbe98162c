namespace Arpg.Game;

/// <summary>Each screen the village opens before it is built, as its placeholder shows over the village.</summary>
internal sealed class PlaceholderLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Village;

    public void Register(GalleryRegistry states)
    {
        foreach (var id in PlaceholderTemplates.Screens)
        {
            states.Add(MainSceneStates.OverVillage("placeholder-" + Kebab(id.ToString()), ctx => ctx.Push(id)));
        }
    }

    private static string Kebab(string name)
    {
        var sb = new System.Text.StringBuilder(name.Length + 4);
        foreach (var c in name)
        {
            if (char.IsUpper(c) && sb.Length > 0)
            {
                sb.Append('-');
            }

            sb.Append(char.ToLowerInvariant(c));
        }

        return sb.ToString();
    }
}
