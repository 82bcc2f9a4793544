namespace Haversack.Engine.Drawing;

/// <summary>Shares laid-out texts, and so their images, between labels. Texts out of use fall out in time.</summary>
internal sealed class TextCache
{
    private const int Generation = 1024;

    private Dictionary<Key, TextBlock> recent = [];
    private Dictionary<Key, TextBlock> older = [];

    public TextBlock Get(string text, TextStyle style, float shrink = 1)
    {
        var key = new Key(text, style, shrink);
        if (recent.TryGetValue(key, out var block))
            return block;
        block = older.GetValueOrDefault(key) ?? new TextBlock(text, style, shrink);
        if (recent.Count == Generation)
        {
            (recent, older) = (older, recent);
            recent.Clear();
        }
        return recent[key] = block;
    }

    private readonly record struct Key(string Text, TextStyle Style, float Shrink);
}
