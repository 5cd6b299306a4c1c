using System.Text;

namespace Kitwright;

/// <summary>Scrambles saves against casual editing. It keeps nothing secret from anyone who tries.</summary>
public static class XOREncryption
{
    public static string Encrypt(string a_value, string a_key) =>
        Convert.ToBase64String(Encode(Encoding.UTF8.GetBytes(a_value), Encoding.UTF8.GetBytes(a_key)));

    /// <exception cref="FormatException">The value is not Base64.</exception>
    public static string Decrypt(string a_value, string a_key) =>
        Encoding.UTF8.GetString(Encode(Convert.FromBase64String(a_value), Encoding.UTF8.GetBytes(a_key)));

    /// <summary>XORs the bytes in place with the repeating key, and returns them.</summary>
    public static byte[] Encode(byte[] a_bytes, byte[] a_key)
    {
        for (var i = 0; i < a_bytes.Length; i++)
        {
            a_bytes[i] ^= a_key[i % a_key.Length];
        }

        return a_bytes;
    }
}
