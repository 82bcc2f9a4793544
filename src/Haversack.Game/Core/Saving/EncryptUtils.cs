using System.Security.Cryptography;
using System.Text;

namespace Haversack.Game.Core;

/// <summary>The form in which values are stored: Base64 of AES-128. It deters editing and keeps no secrets.</summary>
public static class EncryptUtils
{
    public static string Encrypt(string text) =>
        Convert.ToBase64String(StorageSettings.Ins.Cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));

    public static string Decrypt(string stored) =>
        Encoding.UTF8.GetString(
            StorageSettings.Ins.Cipher.DecryptEcb(Convert.FromBase64String(stored), PaddingMode.PKCS7)
        );

    public static string DecryptBase64(string text) => Encoding.ASCII.GetString(Convert.FromBase64String(text));
}
