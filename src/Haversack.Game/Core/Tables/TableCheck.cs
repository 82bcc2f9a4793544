/*
 * Walks a loaded table from its root through fields, lists and maps, and gathers broken rules as
 * text instead of stopping at the first. ProblemsOf makes one checker per table; Visit tracks the
 * place and lets each IValidated row call the rule methods, which report through Fail.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Haversack.Game.Core;

/// <summary>Collects what is wrong with a table. Each rule is reported with its own source text and the row's place.</summary>
public sealed class TableCheck
{
    private readonly List<string> _problems = [];
    private readonly string _file;
    /// <summary>
    /// Visit sets this on the way down and does not restore it, so a row's rules must run before
    /// its fields are visited.
    /// </summary>
    private string _place = "$";

    TableCheck(string file) => _file = file;

    public static IReadOnlyList<string> ProblemsOf(object table, string file)
    {
        var check = new TableCheck(file);
        check.Visit(table, "$");
        return check._problems;
    }

    public void Fail(string problem) => _problems.Add($"{_file} at {_place}: {problem}");

    public void That(bool condition, [CallerArgumentExpression(nameof(condition))] string rule = "")
    {
        if (!condition)
            Fail($"broken rule: {rule}");
    }

    public void Count<T>(IEnumerable<T> items, int count, [CallerArgumentExpression(nameof(items))] string name = "")
    {
        if (items.Count() != count)
            Fail($"{name} has {items.Count()} entries and needs {count}.");
    }

    public void Distinct<T>(IEnumerable<T> keys, [CallerArgumentExpression(nameof(keys))] string name = "")
    {
        // Gives one problem per repeated key: 3, 5, 3, 3 reports 3 once.
        foreach (var repeated in keys.GroupBy(key => key).Where(group => group.Count() > 1))
            Fail($"{name} holds {repeated.Key} more than once.");
    }

    /// <summary>For a key that is kept as text. A field of the picture type is checked as it loads.</summary>
    public void Picture(string key)
    {
        try
        {
            Engine.Drawing.Picture.Get(key);
        }
        catch (ContentException exception)
        {
            Fail(exception.Message);
        }
    }

    private void Visit(object? value, string place)
    {
        _place = place;
        switch (value)
        {
            // A string is also a sequence and would otherwise be walked letter by letter. A struct
            // ends the walk here unless it has rules of its own.
            case null or string or Artwork or ValueType and not IValidated:
                break;
            // Must come before the sequence case, since a map is a sequence too; this way the
            // place shows the key, not an index.
            case IDictionary map:
                foreach (DictionaryEntry entry in map)
                    Visit(entry.Value, $"{place}.{entry.Key}");
                break;
            // Only the items are visited; rules on the collection object itself would not run.
            case IEnumerable list:
                foreach (var (index, item) in list.Cast<object?>().Index())
                    Visit(item, $"{place}[{index}]");
                break;
            default:
                Validate(value as IValidated);
                foreach (var field in value.GetType().GetFields().Where(TableJson.IsData))
                    Visit(field.GetValue(value), $"{place}.{field.Name}");
                break;
        }
    }

    /// <summary>
    /// An exception ends this row's remaining rules and becomes a problem, but its fields are still
    /// visited. A ContentException passes through to the caller of ProblemsOf.
    /// </summary>
    private void Validate(IValidated? row)
    {
        try
        {
            row?.Validate(this);
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            // Rules often index into the very list that an earlier rule found too short.
            Fail(exception.Message);
        }
    }
}
