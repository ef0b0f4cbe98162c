/*
 * Turns a value into text by walking it with reflection, so two object graphs can be compared as
 * strings. Of starts the walk and Write calls itself for entries and fields, adding to one
 * StringBuilder. Dictionary keys and field names are sorted ordinally and numbers use the
 * invariant culture, so neither insertion order nor machine settings change the text.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json.Nodes;

namespace Arpg.Game.Tests;

/// <summary>
/// Every field of a record as text, so that records read two ways can be compared whole. A row of another
/// table that a record refers to is written as its table and number, not again in full.
/// </summary>
internal static class RecordDump
{
    public static string Of(object? value)
    {
        var sb = new StringBuilder();
        Write(sb, value, top: true);
        return sb.ToString();
    }

    private static void Write(StringBuilder sb, object? v, bool top)
    {
        // Order matters: strings, JSON nodes and dictionaries are also IEnumerable, so their cases
        // must come before the general one.
        switch (v)
        {
            case null:
                sb.Append("null");
                return;
            case string s:
                sb.Append('"').Append(s).Append('"');
                return;
            case JsonNode n:
                sb.Append(n.ToJsonString());
                return;
            case IFormattable f when v.GetType().IsPrimitive || v.GetType().IsEnum:
                sb.Append(f.ToString(null, CultureInfo.InvariantCulture));
                return;
            // bool is primitive but not IFormattable, so it passes the case above and needs its
            // own.
            case bool b:
                sb.Append(b);
                return;
            case System.Numerics.Vector2 or System.Numerics.Vector3:
                sb.Append(((IFormattable)v).ToString(null, CultureInfo.InvariantCulture));
                return;
            case IDictionary d:
                sb.Append('{');
                foreach (var k in d.Keys.Cast<object>().OrderBy(k => k.ToString(), StringComparer.Ordinal))
                {
                    Write(sb, k, false);
                    sb.Append(':');
                    Write(sb, d[k], false);
                    sb.Append(',');
                }

                sb.Append('}');
                return;
            case IEnumerable e:
                sb.Append('[');
                foreach (var item in e)
                {
                    Write(sb, item, false);
                    sb.Append(',');
                }

                sb.Append(']');
                return;
        }

        var type = v.GetType();
        // Only the value given to Of has top set. A Cfg class instance met below it, if it has a
        // public no field, becomes text such as CfgSkill#7 and its fields are not followed;
        // structs are written out.
        if (!top && type.Name.StartsWith("Cfg", StringComparison.Ordinal) && type.GetField("no") is { } no && !type.IsValueType)
        {
            sb.Append(type.Name).Append('#').Append(no.GetValue(v));
            return;
        }

        sb.Append(type.Name).Append('(');
        // Reflection promises no field order, hence the sort. Non-public fields include those
        // behind auto-properties.
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).OrderBy(f => f.Name, StringComparer.Ordinal))
        {
            sb.Append(field.Name).Append('=');
            Write(sb, field.GetValue(v), false);
            sb.Append(';');
        }

        sb.Append(')');
    }
}
