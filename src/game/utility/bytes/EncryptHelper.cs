/*
 * Hashes a file as a stream, without loading it whole, or a byte array, where null or empty gives
 * "" instead of a digest.
 */
using System.Security.Cryptography;

namespace ClientServerLib;

/// <summary>MD5 digests as lower-case hexadecimal text.</summary>
public static class EncryptHelper
{
    public static string FileMD5(string filePath)
    {
        using var file = File.OpenRead(filePath);
        return ByteHelper.ToHex(MD5.HashData(file), "x2");
    }

    public static string MD5Bytes(byte[]? datas) => datas.IsEmpty() ? "" : ByteHelper.ToHex(MD5.HashData(datas), "x2");
}
