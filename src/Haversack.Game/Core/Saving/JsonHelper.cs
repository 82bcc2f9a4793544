namespace Haversack.Game.Core;

/// <summary>A list as a JSON object with the one field <c>Items</c>.</summary>
public static class JsonHelper
{
    public static string ToJson<T>(List<T> items, bool prettyPrint = false) =>
        Json.Write(new Wrapper<T> { Items = items }, prettyPrint);

    public static List<T> FromJson<T>(string text) => Json.Read<Wrapper<T>>(text).Items;

    private sealed class Wrapper<T>
    {
        public List<T> Items = [];
    }
}
