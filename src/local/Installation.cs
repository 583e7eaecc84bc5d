using System.Security.Cryptography;
using System.Text;

namespace Fennickard.Local;

internal static class Installation
{
    private const int IdLength = 12;

    /// <summary>Tells one data folder on one machine from any other, and survives the loss of every file in it.</summary>
    public static string IdOf(IHost host) => Digest($"{Environment.MachineName}:{host.DataFolder}")[..IdLength];

    public static bool IsId(string text) => text.Length == IdLength && text.All(char.IsAsciiHexDigitLower);

    public static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
