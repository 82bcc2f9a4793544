using System.Security.Cryptography;

namespace Haversack.Game.Core;

public sealed class StorageSettings : ScriptableObjectSingleton<StorageSettings>
{
    private const int KeyBytes = 16;

    /// <summary>Base64 in the file. Changing it makes every existing save unreadable.</summary>
    public required byte[] cipherKey;

    internal Aes Cipher => field ??= CreateCipher();

    public override void Validate(TableCheck check) => check.Count(cipherKey, KeyBytes);

    private Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = cipherKey;
        return aes;
    }
}
