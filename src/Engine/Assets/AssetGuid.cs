using System.Security.Cryptography;
using System.Text;

namespace Engine.Assets;

/// <summary>The GUID of a catalog address: derived from the address, so references stay valid from run to run.</summary>
internal static class AssetGuid
{
    public static string Of(string address)
    {
        Span<byte> hash = stackalloc byte[16];
        MD5.HashData(Encoding.UTF8.GetBytes(address), hash);
        hash[7] = (byte)((hash[7] & 0x0F) | 0x30);
        hash[8] = (byte)((hash[8] & 0x3F) | 0x80);
        return new Guid(hash).ToString("N");
    }
}
