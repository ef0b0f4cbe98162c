using System.Collections;
using System.Xml;
using Arpg.Engine;

namespace ostrel;

/// <summary>An XML string table (rows of "word_index" and "name_{language}" attributes).</summary>
public sealed class Language
{
    /// <summary>Key -> text.</summary>
    public Hashtable strings = [];

    /// <summary>Reads the table for one language; a document without "rows" leaves the table as it was.</summary>
    public void SetLanguage(TextAsset textAsset, string language)
    {
        var doc = new XmlDocument { XmlResolver = null };
        using (var reader = XmlReader.Create(new StringReader(textAsset.Text), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit }))
        {
            doc.Load(reader);
        }

        var rows = doc.GetElementsByTagName("rows");
        if (rows.Count == 0)
        {
            return;
        }

        strings = [];
        foreach (XmlNode row in rows[0]!.ChildNodes)
        {
            if (row is XmlElement e)
            {
                strings[e.GetAttribute("word_index")] = e.GetAttribute($"name_{language}");
            }
        }
    }

    /// <summary>The key's text, or the key itself.</summary>
    public string GetString(string key) => strings[key] as string ?? key;
}
