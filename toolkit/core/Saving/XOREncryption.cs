using System.Text;

namespace Kitwright;

/// <summary>Scrambles saves against casual editing. It keeps nothing secret from anyone who tries.</summary>
public static class XOREncryption
{
    public static string Encrypt(string value, string key) =>
        Convert.ToBase64String(Encode(Encoding.UTF8.GetBytes(value), Encoding.UTF8.GetBytes(key)));

    /// <exception cref="FormatException">The value is not Base64.</exception>
    public static string Decrypt(string value, string key) =>
        Encoding.UTF8.GetString(Encode(Convert.FromBase64String(value), Encoding.UTF8.GetBytes(key)));

    /// <summary>XORs the bytes in place with the repeating key, and returns them.</summary>
    public static byte[] Encode(byte[] bytes, byte[] key)
    {
        for (var i = 0; i < bytes.Length; i++)
        {
            bytes[i] ^= key[i % key.Length];
        }

        return bytes;
    }
}
