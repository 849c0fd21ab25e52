using System.Security.Cryptography;
using Debug = Engine.Diagnostics.Debug;

namespace Orvane.Tabulon.APIHandler;

/// <summary>MD5 checksums of files.</summary>
public static class MD5Utils
{
    /// <summary>The MD5 of the file's bytes as 32 upper-case hexadecimal digits; empty text, with the error logged, when it cannot be read.</summary>
    public static string GetMD5HashFromFile(string filePath)
    {
        try
        {
            using var file = File.OpenRead(filePath);
            return Convert.ToHexString(MD5.HashData(file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Debug.LogException(exception);
            return "";
        }
    }

    /// <summary>Whether the file's MD5 is <paramref name="expected"/>, in either letter case.</summary>
    public static bool FileMatches(string filePath, string expected) =>
        string.Equals(GetMD5HashFromFile(filePath), expected, StringComparison.OrdinalIgnoreCase);
}
