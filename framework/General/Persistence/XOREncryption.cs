using System.Text;

namespace Quorvik;

/// <summary>Scrambles text with a repeating key. It deters casual editing and keeps no secret.</summary>
public static class XOREncryption
{
    public static string Encrypt(string value, string key) =>
        Convert.ToBase64String(Encode(Encoding.UTF8.GetBytes(value), Encoding.UTF8.GetBytes(key)));

    public static string Decrypt(string value, string key) =>
        Encoding.UTF8.GetString(Encode(Convert.FromBase64String(value), Encoding.UTF8.GetBytes(key)));

    /// <summary>Changes the bytes in place and hands the same array back.</summary>
    public static byte[] Encode(byte[] bytes, byte[] key)
    {
        for (int i = 0; i < bytes.Length; i++)
            bytes[i] ^= key[i % key.Length];
        return bytes;
    }
}
