using System.Security.Cryptography;
using System.Text;

namespace Munvel.Core;

/// <summary>Scrambles a text with the key from the settings. It hides text from a glance, not from an attacker.</summary>
public static class SceretString
{
    public static string Encrypt(string toEncrypt)
    {
        using var cipher = Cipher();
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(toEncrypt), PaddingMode.PKCS7));
    }

    public static string Decrypt(string toDecrypt)
    {
        using var cipher = Cipher();
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(toDecrypt), PaddingMode.PKCS7));
    }

    private static Aes Cipher()
    {
        var aes = Aes.Create();
        aes.Key = MD5.HashData(Encoding.UTF8.GetBytes(Settings.Current.cipherKey));
        return aes;
    }
}
