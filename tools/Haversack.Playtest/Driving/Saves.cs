namespace Haversack.Playtesting;

/// <summary>The steps that read and write saved values, as their texts before enciphering.</summary>
public static class Saves
{
    extension(Playtest game)
    {
        /// <returns>Null when nothing is saved under the key.</returns>
        public string? Get(string key) =>
            game.Read(() => LocalStorageUtils.HasKey(key) ? LocalStorageUtils.GetString(key) : null);

        /// <summary>The game keeps what it has already read: restart for it to see the new value.</summary>
        public void Set(string key, string text) => game.Do(() => LocalStorageUtils.SetString(key, text));

        public T Saved<T>(string key) =>
            Json.Read<T>(game.Get(key) ?? throw new PlaytestException($"Nothing is saved under \"{key}\"."));
    }
}
